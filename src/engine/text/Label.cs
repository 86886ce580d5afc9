using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>
/// Text in its node's rectangle, with the tags b, i, u, color, size, line-height and link. A side of the rectangle that is 0
/// sets no limit, so a label with no size is simply aligned on its node.
/// </summary>
public class Label(string text = "") : Graphic
{
    private const float ShrinkStep = 0.94f;

    private string text = text;
    private List<StyledRune>? runes;
    private TextLayout? layout;
    private TextRun[]? runs;
    private VerticalGradient gradient;
    private bool isAttached;

    public string Text { get => text; set => Change(ref text, value ?? ""); }

    public float FontSize { get; set => Change(ref field, value); } = 48;

    /// <summary>When above 0, the text shrinks, down to this size, until it fits the rectangle.</summary>
    public float MinFontSize { get; set => Change(ref field, value); }

    public FontWeight Weight { get; set => Change(ref field, value); } = FontWeight.SemiBold;

    public bool IsItalic { get; set => Change(ref field, value); }

    public bool IsUnderlined { get; set => Change(ref field, value); }

    public bool IsUpperCase { get; set => Change(ref field, value); }

    /// <summary>Switch it off for text that a player wrote.</summary>
    public bool IsRichText { get; set => Change(ref field, value); } = true;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Cuts a text that does not fit, even shrunk, and ends it with an ellipsis.</summary>
    public bool Truncates { get; set => Change(ref field, value); }

    /// <summary>Where the text sits in the rectangle: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>Keeps the node as wide as the unwrapped text.</summary>
    public bool FitsWidth { get; set => Change(ref field, value); }

    /// <summary>Keeps the node as high as the text is at the node's width.</summary>
    public bool FitsHeight { get; set => Change(ref field, value); }

    /// <summary>How many characters are drawn. The rest keep their places, so that typing does not reflow.</summary>
    public int VisibleCharacters
    {
        get;
        set => (runs, field) = (field == value ? runs : null, value);
    } = int.MaxValue;

    /// <summary>The colour at the bottom of the text; <see cref="Graphic.Color"/> is that at the top.</summary>
    public Color? GradientTo { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>No shadow is drawn at 0. Y is up.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.3f);

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => string.Concat(Runes.Select(letter => letter.Rune));

    public int LineCount => Layout.LineCount;

    /// <summary>The width of the text with no wrapping and no shrinking.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>Whether the text, shrunk as far as it may be, still runs out of its rectangle.</summary>
    public bool IsOverflowing => !Fits(Layout);

    /// <summary>The box around the text itself, in the node's space.</summary>
    public Rect TextRect => new(Node.Rect.Min + (Node.Size - Layout.Size) * Alignment, Layout.Size);

    public override Rect? DrawnArea => TextRect.Expanded(OutlineWidth + ShadowOffset.Length() + FontSize / 8);

    private TextStyle PlainStyle => new(FontSize, Weight, IsItalic, IsUnderlined);

    private List<StyledRune> Runes => runes ??= RichText.Parse(text, PlainStyle, IsRichText, IsUpperCase);

    private TextLayout Layout => layout ??= FitLayout();

    private float WrapWidth => Wraps && !FitsWidth && Node.Width > 0 ? Node.Width : float.PositiveInfinity;

    /// <summary>The size that the text takes when it is wrapped at a width.</summary>
    public Vector2 Measure(float maxWidth) => LayOut(Runes, maxWidth, 1).Size;

    /// <summary>The value of the link tag under a point of the screen.</summary>
    public string? LinkAt(Vector2 screenPosition)
    {
        var point = Node.ScreenToLocal(screenPosition);
        return Layout.Glyphs.FirstOrDefault(glyph => glyph.Style.Link is not null && BoxOf(glyph).Contains(point)).Style?.Link;
    }

    /// <summary>The box of one character of <see cref="PlainText"/>, in the node's space.</summary>
    public Rect CharacterRect(int index) => index < Layout.Glyphs.Length ? BoxOf(Layout.Glyphs[index]) : TextRect;

    internal float CaretX(int index) => index < Layout.Glyphs.Length ? CharacterRect(index).Left : TextRect.Right;

    /// <summary>Where a caret before a character stands, in the middle of that character's line; after the last, behind it.</summary>
    internal Vector2 CaretAt(int index)
    {
        var count = Layout.Glyphs.Length;
        if (count == 0)
        {
            return new(TextRect.Left, Node.Rect.Center.Y);
        }

        var box = CharacterRect(Math.Min(index, count - 1));
        return new(index < count ? box.Left : box.Right, box.Center.Y);
    }

    protected override void OnAttached()
    {
        isAttached = true;
        FitNode();
    }

    protected internal override void OnResized()
    {
        (layout, runs) = (null, null);
        FitNode();
    }

    protected override void Draw(Painter painter)
    {
        var (canvas, box) = (painter.Canvas, TextRect);
        runs ??= TextRun.Of(Layout, VisibleCharacters);
        canvas.Translate(box.Left, -box.Top);
        if (ShadowOffset != default)
        {
            var shadow = Outline(painter, ShadowColor);
            canvas.Translate(Painter.ToSkia(ShadowOffset));
            DrawAll(canvas, runs, shadow);
            canvas.Translate(Painter.ToSkia(-ShadowOffset));
        }

        if (OutlineWidth > 0)
        {
            DrawAll(canvas, runs, Outline(painter, OutlineColor));
        }

        foreach (var run in runs)
        {
            var paint = painter.Paint(run.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color);
            if (run.Color is null && GradientTo is { } bottom)
            {
                paint.Shader = gradient.Between(FontSize * 0.25f, box.Height - FontSize * 0.25f, Color.WithAlpha(1), bottom);
            }

            run.Draw(canvas, paint);
        }
    }

    private static void DrawAll(SKCanvas canvas, TextRun[] all, SKPaint paint)
    {
        foreach (var run in all)
        {
            run.Draw(canvas, paint);
        }
    }

    private SKPaint Outline(Painter painter, Color color)
    {
        var paint = painter.Stroke(color.WithAlpha(color.A * Color.A), OutlineWidth * 2);
        paint.Style = OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        return paint;
    }

    private Rect BoxOf(PlacedGlyph glyph)
    {
        var (box, size) = (TextRect, glyph.Style.Size * Layout.Scale);
        var top = box.Top - glyph.Position.Y + size * Fonts.Ascent;
        return new(box.Left + glyph.Position.X, top - size * Fonts.LineHeight, glyph.Advance, size * Fonts.LineHeight);
    }

    private TextLayout LayOut(List<StyledRune> letters, float maxWidth, float scale) =>
        new(letters, PlainStyle, maxWidth, scale, LineSpacing, Alignment.X);

    private TextLayout FitLayout()
    {
        var fitted = LayOut(Runes, WrapWidth, 1);
        var least = MinFontSize > 0 ? MinFontSize / FontSize : 1;
        while (fitted.Scale > least && (!Fits(fitted) || fitted.HasBrokenWord))
        {
            fitted = LayOut(Runes, WrapWidth, Math.Max(least, fitted.Scale * ShrinkStep));
        }

        for (var kept = Runes.Count - 1; Truncates && kept > 0 && !Fits(fitted); kept -= 1 + kept / 32)
        {
            fitted = LayOut([.. Runes[..kept], new(new('…'), PlainStyle)], WrapWidth, fitted.Scale);
        }

        return fitted;
    }

    /// <summary>The blank above and below the letters may hang out of the rectangle.</summary>
    private bool Fits(TextLayout candidate) =>
        (Node.Width <= 0 || candidate.Size.X <= Node.Width + 0.5f)
        && (Node.Height <= 0 || FitsHeight || candidate.Size.Y - FontSize * candidate.Scale * 0.3f <= Node.Height + 0.5f);

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            (runes, layout, runs) = (null, null, null);
            FitNode();
        }
    }

    private void FitNode()
    {
        if (isAttached && FitsWidth && PreferredWidth is var width && MathF.Abs(Node.Width - width) > 0.01f)
        {
            Node.Width = width;
        }

        if (isAttached && FitsHeight && Layout.Size.Y is var height && MathF.Abs(Node.Height - height) > 0.01f)
        {
            Node.Height = height;
        }
    }
}
