namespace Kestrova.Tessaly.Scenes.Story.Replicas;

public sealed partial class ReplicaBehaviour
{
    private const float Padding = 44;
    private const float TitlePadding = 36;
    private const float TailSize = 110;
    private const float CardTop = Padding + 24;
    private const float TitleDrop = 44;

    /// <summary>How far the card and the speaker's name stand above the text.</summary>
    private float HeightAboveText => CardTop + titlePlate.Node.Height - TitleDrop;

    protected override Node Template()
    {
        replicaText = Look.Body(height: 1).Aligned(Anchor.TopLeft).Stretched();
        nameText = Look.Caption(height: 1).Stretched();
        (replicaText.MinFontSize, nameText.MinFontSize, nameText.Wraps, nameText.OutlineWidth) = (0, 0, false, 2);
        return new Node().With(
            Look.Card(0, 0).Stretched(-Padding, -CardTop, -Padding, -Padding).With(
                tail = Tail().At(Anchor.Bottom, 0, 6 - TailSize),
                leftArrow = Look.Stamp(Glyphs.Back, Palette.Violet, 84).At(Anchor.BottomLeft, 12, -56),
                rightArrow = Look.Stamp(Glyphs.Forward, Palette.Violet, 84).At(Anchor.BottomRight, -12, -56),
                titlePlate = Look.Slab(Palette.Violet, 0, 0, Radius.Round).Named("Speaker").With(nameText)),
            replicaText).Intangible().Inactive();
    }

    private static Image Tail() => Look.Icon(Shapes.BubbleTail, TailSize).Tinted(Palette.Card);

    private void FitTitle()
    {
        var height = nameText.FontSize * 1.6f;
        titlePlate.Sized(nameText.PreferredWidth + 2 * TitlePadding, height).At(Anchor.TopLeft, TitlePadding, height - TitleDrop);
    }

    /// <param name="speakerX">From the middle of the screen; none for a voice from off stage.</param>
    private void PointTail(float? speakerX)
    {
        tail.SetActive(speakerX is not null);
        var reach = Node.Width / 2 - TailSize / 2;
        var x = Math.Clamp((speakerX ?? 0) - Node.AnchoredPosition.X, -reach, reach);
        tail.AnchoredPosition = tail.AnchoredPosition.WithX(x);
        tail.Scale = new(speakerX > 0 ? -1 : 1, 1);
    }

    private void Appear()
    {
        Node.KillTweens();
        Node.Scaled(0.92f).TweenScale(1, 0.18f).Ease(Ease.OutBack).Forget();
    }
}
