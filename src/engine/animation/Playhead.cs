namespace Kestrova.Engine;

/// <summary>A tween that a component plays by hand, so that it can be held, hurried and wound back.</summary>
internal sealed class Playhead
{
    private readonly Tween tween;

    public Playhead(Tween tween)
    {
        this.tween = tween;
        tween.IsDrivenByOwner = true;
    }

    public double Time { get; private set; }

    public double Length => tween.Length;

    public bool IsAtEnd => !tween.IsEndless && Time >= Length - Tween.Tolerance;

    public void MoveTo(double time) => tween.Seek(Time = time);

    public void Discard() => tween.Kill();
}
