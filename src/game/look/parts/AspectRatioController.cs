namespace Kestrova.Tessaly.Ui;

/// <summary>Gives its node a fixed shape, once, after the first layout.</summary>
/// <param name="aspectPercent">The derived side as a percentage of the kept one; 100 makes a square.</param>
public sealed class AspectRatioController(AspectRatio aspectRatio, float aspectPercent = 100) : Component
{
    public void OptimizeSize()
    {
        switch (aspectRatio)
        {
            case AspectRatio.WidthByHeight:
                Node.Width = Node.Height * aspectPercent / 100;
                break;
            case AspectRatio.HeightByWidth:
                Node.Height = Node.Width * aspectPercent / 100;
                break;
            default:
                Log.Warning("Unsupported aspect ratio {0}", aspectRatio);
                break;
        }
    }

    protected override void OnStarted() => Observable.NextFrame().Subscribe(_ => OptimizeSize()).AddTo(this);
}

public enum AspectRatio
{
    WidthByHeight = 0,
    HeightByWidth = 1,
}
