namespace Kestrova.Tessaly.Scenes;

/// <summary>A case or a present that drops in, shakes and loses its lid. Lid and body are the two halves of its icon.</summary>
internal sealed class PresentBox : Component
{
    private const float Size = 520;
    private const float OpensAfter = 1.05f;

    // Where the lid ends in the icons, as a share of their height from the top.
    private const float PresentSeam = 51 / 112f;
    private const float CaseSeam = 55 / 112f;

    private Node box = null!;
    private Node shine = null!;

    public void Open(Sprite closed, bool isPresent)
    {
        var seam = Size * (isPresent ? PresentSeam : CaseSeam);
        var lid = Half(closed, Anchor.Top, seam);
        box.With(Half(closed, Anchor.Bottom, Size - seam + 1), lid).Scaled(0);
        Node.SetActive(true);

        Tween.Sequence()
            .Append(box.TweenScale(1, 0.4f).Ease(Ease.OutBack))
            .Append(box.TweenPunchRotation(9, OpensAfter - 0.4f))
            .AppendCallback(() => shine.SetActive(true))
            .Append(lid.TweenAnchoredPosition(new(-250, 90), 0.45f).Ease(Ease.OutBack))
            .Join(lid.TweenRotation(38, 0.45f)).Forget();
    }

    /// <summary>The hop with which it gives up a card.</summary>
    public void Tap() => box.TweenPunchScale(0.12f, 0.35f, vibrato: 5).Forget();

    protected override Node Template() => new Node().With(
        shine = new Node().At(0, 30)
            .With(Look.Rays(1000), Look.Glow(620), Look.Sparkles(420, 300), Look.Burst(Palette.Gold))
            .Inactive(),
        box = Look.Box(Size, Size));

    private static Node Half(Sprite sprite, Vector2 side, float height) =>
        Look.Box(Size, height, Look.Icon(sprite, Size).At(side, 0, 0)).At(side, 0, 0).Having(new Mask());
}
