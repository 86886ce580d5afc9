namespace Kestrova.Tessaly.Scenes.Story.Replicas;

public sealed partial class ReplicaBehaviour
{
    private const float Padding = 44;
    private const float TitlePadding = 36;
    private const float TailSize = 110;

    // How far up into the card the tail's root is tucked.
    private const float TailOverlap = 6;

    // The shortest that a tail up to a chin is.
    private const float ShortestTail = 36;

    private const float CardTop = Padding + 24;
    private const float TitleDrop = 44;

    // Where the tail's tip is, as a share of its width from its middle: the drawing curls a little to one side.
    private const float TipAcross = -22f / 112;

    /// <summary>How far the card and the speaker's name stand above the text.</summary>
    private float HeightAboveText => CardTop + titlePlate.Node.Height - TitleDrop;

    protected override Node Template()
    {
        replicaText = Look.Body(height: 1).Aligned(Anchor.TopLeft).Stretched();
        nameText = Look.Caption(height: 1).Stretched();
        (replicaText.MinFontSize, nameText.MinFontSize, nameText.Wraps, nameText.OutlineWidth) = (0, 0, false, 2);
        return new Node().With(
            Look.Card(0, 0).Stretched(-Padding, -CardTop, -Padding, -Padding).With(
                tail = Tail().At(Anchor.Bottom, 0, TailOverlap).Pivoted(Anchor.Top),
                leftArrow = Look.Stamp(Glyphs.Back, Palette.Violet, 84).At(Anchor.BottomLeft, 12, -56),
                rightArrow = Look.Stamp(Glyphs.Forward, Palette.Violet, 84).At(Anchor.BottomRight, -12, -56),
                titlePlate = Look.Slab(Palette.Violet, 0, 0, Radius.Round).Named("Speaker").With(nameText)),
            replicaText).Intangible().Inactive();
    }

    /// <summary>Where the tail leaves the bubble and where its tip is, in screen pixels; none while it shows no tail.</summary>
    public (Vector2 Root, Vector2 Tip)? TailLine => Node.IsActiveInScene && tail.IsActive
        ? (Vector2.Transform(new(tail.Rect.Center.X, tail.Rect.Top), tail.LocalToWorld),
            Vector2.Transform(new(tail.Rect.Center.X + TipAcross * tail.Rect.Width, tail.Rect.Bottom), tail.LocalToWorld))
        : null;

    /// <summary>The card that the line is written on, in screen pixels, while it shows.</summary>
    public Rect? CardArea => Node.IsActiveInScene && Node.ScreenRect is var text
        ? new Rect(text.X - Padding, text.Y - Padding, text.Width + 2 * Padding, text.Height + Padding + CardTop)
        : null;

    private static Image Tail() => Look.Icon(Shapes.BubbleTail, TailSize).Tinted(Palette.Card);

    private void FitTitle()
    {
        var height = nameText.FontSize * 1.6f;
        titlePlate.Sized(nameText.PreferredWidth + 2 * TitlePadding, height).At(Anchor.TopLeft, TitlePadding, height - TitleDrop);
    }

    /// <param name="speakerX">From the middle of the screen; none for a voice from off stage.</param>
    /// <param name="source">For a voice that comes from a thing, the point of it that the tail reaches to.</param>
    private void PointTail(float? speakerX, Vector2? source, bool toChin = false)
    {
        tail.SetActive(speakerX is not null);
        var reach = Node.Width / 2 - TailSize / 2;
        var x = Math.Clamp((source?.X ?? speakerX ?? 0) - Node.AnchoredPosition.X, -reach, reach);
        (tail.Scale, tail.Rotation) = (new(speakerX > 0 ? -1 : 1, 1), 0);

        // From the card's top edge to a thing above the bubble, else from its lower edge. Up to a chin it is short: it reaches to
        // just under the jaw, and where the card comes up nearly as far it is a stub, rather than a spike running up onto the mouth.
        var top = Node.AnchoredPosition.Y + Node.Height / 2 + CardTop;
        var isAbove = source?.Y > top || (toChin && source is not null);
        source = toChin && source is { } chin ? chin with { Y = Math.Max(chin.Y, top + ShortestTail) } : source;
        tail.AnchorMin = tail.AnchorMax = isAbove ? Anchor.Top : Anchor.Bottom;
        tail.AnchoredPosition = new(x, isAbove ? -TailOverlap : TailOverlap);
        var root = Node.AnchoredPosition + (isAbove
            ? new Vector2(x, Node.Height / 2 + CardTop - TailOverlap)
            : new Vector2(x, TailOverlap - Node.Height / 2 - Padding));

        // Hung straight down at a speaker, it stops short of the brows of whoever it would come down on: a card brought down to the
        // heads, by a line too long to hang higher, ends in a stub over the crown rather than a spike into the eyes, and in none where
        // even a stub would reach them.
        if (source is null && !isAbove)
        {
            var tip = root.X + TipAcross * TailSize * tail.Scale.X;
            var reached = Faces().Where(face => face.Left <= Math.Max(root.X, tip) && face.Right >= Math.Min(root.X, tip)
                && face.Top > root.Y - TailSize && face.Bottom < root.Y).Select(face => face.Top).DefaultIfEmpty(float.MinValue).Max();
            var room = root.Y - reached - FaceGap;
            tail.SetActive(tail.IsActive && room >= ShortestTail);
            tail.Scale = new(tail.Scale.X, Math.Clamp(room, ShortestTail, TailSize) / TailSize);
            return;
        }

        // Stretched and turned so that its tip, which curls to one side of its middle, lands on the thing.
        if (source is not { } to || (!isAbove && (to - root).Y > -TailSize))
        {
            return;
        }

        var (way, side) = (to - root, to.X > root.X ? -1 : 1);
        var across = TipAcross * TailSize * side;
        var shortest = toChin ? ShortestTail : TailSize;
        var stretch = MathF.Sqrt(Math.Max(way.LengthSquared() - across * across, shortest * shortest)) / TailSize;
        var turn = MathF.Atan2(way.Y, way.X) - MathF.Atan2(-TailSize * stretch, across);
        (tail.Scale, tail.Rotation) = (new(side, stretch), float.RadiansToDegrees(turn));
    }

    private void Appear()
    {
        Node.KillTweens();
        Node.Scaled(0.92f).TweenScale(1, 0.18f).Ease(Ease.OutBack).Forget();
    }
}
