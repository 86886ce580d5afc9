namespace Kestrova.Tessaly.Ui;

/// <summary>A line that is as wide as its text while there is room, and shrinks the text when there is not.</summary>
internal sealed class SnugLabel(string text, Func<float> room) : Label(text)
{
    private (string? Text, float Room) fitted;

    protected override void OnActivated() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (fitted != (Text, room()))
        {
            (fitted, Wraps) = ((Text, room()), false);
            Node.Width = Math.Max(1, Math.Min(MathF.Ceiling(PreferredWidth), fitted.Room));
        }
    }
}
