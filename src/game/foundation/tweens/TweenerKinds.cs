namespace Kestrova.Shared.TweenBehaviours;

/// <summary>A kind whose stop puts the node back, and stops the children too.</summary>
public abstract class ReturningTweenerBehaviour : TweenerBehaviour<Vector2>
{
    public override void StopAnimation()
    {
        base.StopAnimation();
        Rest();
        StopChildren();
    }
}

/// <summary>Moves the anchored position, which in the world is the local one.</summary>
public sealed class PositionTweenerBehaviour : ReturningTweenerBehaviour
{
    /// <summary>One pass between two local positions, without the delay.</summary>
    public void Animate(Vector2 start, Vector2 end)
    {
        (Node.LocalPosition, EndValue) = (start, end);
        Keep(this.TweenLocalPosition(end, Duration));
    }

    protected override void Rest() => Node.AnchoredPosition = StartValue;

    protected override Tween Begin()
    {
        Rest();
        return this.TweenAnchoredPosition(EndValue, Duration);
    }
}

public sealed class ScaleTweenerBehaviour : ReturningTweenerBehaviour
{
    protected override void Rest() => Node.Scale = StartValue;

    protected override Tween Begin()
    {
        Rest();
        return this.TweenScale(EndValue, Duration);
    }
}

/// <summary>Turns between two angles by the shorter way, or spins.</summary>
public sealed class RotationTweenerBehaviour : TweenerBehaviour<float>
{
    private bool isRotate;

    /// <summary>Spins instead, with the end value as its speed in degrees a second.</summary>
    public bool IsRotationAround { get; set; }

    public override void StopAnimation()
    {
        base.StopAnimation();
        Rest();
    }

    protected override void Rest() => (Node.Rotation, isRotate) = (0, false);

    protected override Tween? Begin()
    {
        isRotate = IsRotationAround;
        if (isRotate)
        {
            return null;
        }

        Node.Rotation = StartValue;
        return this.TweenRotationShortest(EndValue, Duration);
    }

    protected override void OnFrame() => Node.Rotation += isRotate ? EndValue * Clock.Delta : 0;
}

/// <summary>Fades the node's canvas group. Stopped, it fades back from the end value.</summary>
public sealed class FadeCanvasGroupTweenerBehaviour : TweenerBehaviour<float>
{
    private Tween? returning;

    private CanvasGroup? Group => Node.Get<CanvasGroup>();

    public override void StopAnimation()
    {
        base.StopAnimation();
        returning?.Kill();
        Group?.Alpha = EndValue;
        returning = Group?.TweenAlpha(StartValue, Duration);
        StopChildren();
    }

    protected override void Rest()
    {
        returning?.Kill();
        Group?.Alpha = StartValue;
    }

    protected override Tween? Begin()
    {
        Rest();
        return Group?.TweenAlpha(EndValue, Duration);
    }
}

/// <summary>Tints a graphic on the node from whatever colour it has. Stopped, the colour stays.</summary>
public abstract class GraphicColorTweenerBehaviour<TGraphic> : TweenerBehaviour<Color>
    where TGraphic : Graphic
{
    protected override void Rest() => Node.Get<TGraphic>()?.Color = StartValue;

    protected override Tween? Begin() => Node.Get<TGraphic>()?.TweenColor(EndValue, Duration);
}

public sealed class ColorTweenerBehaviour : GraphicColorTweenerBehaviour<SpriteRenderer>;

public sealed class ColorTextTweenerBehaviour : GraphicColorTweenerBehaviour<Label>;

/// <summary>For an image or a panel. It starts without the delay.</summary>
public sealed class ColorUiTweenerBehaviour : GraphicColorTweenerBehaviour<Graphic>
{
    protected override float StartDelay => 0;
}
