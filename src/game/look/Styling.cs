namespace Kestrova.Tessaly.Ui;

/// <summary>The chainable touches that a template puts on a widget.</summary>
public static class Styling
{
    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Adds the canvas group without which <c>Fade.In</c> and <c>Fade.Out</c> only switch a node.</summary>
    public static T Fading<T>(this T owner, float alpha = 1)
        where T : INodeOwner
    {
        owner.Node.GetOrAdd<CanvasGroup>().Alpha = alpha;
        return owner;
    }

    /// <summary>Lets the pointer through to whatever is behind.</summary>
    public static T Intangible<T>(this T owner)
        where T : INodeOwner
    {
        owner.Node.GetOrAdd<CanvasGroup>().BlocksPointer = false;
        return owner;
    }

    /// <summary>Sets the room inside the edges of a row, a column, a grid or a window.</summary>
    public static Node Padded(this Node layout, Insets padding)
    {
        layout.Get<LayoutGroup>()!.Padding = padding;
        return layout;
    }

    /// <summary>Sets where the children of a row, a column or a grid sit: an <see cref="Anchor"/>.</summary>
    public static Node Aligned(this Node layout, Vector2 anchor)
    {
        layout.Get<LayoutGroup>()!.Alignment = anchor;
        return layout;
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Alignment = anchor;
        return label;
    }

    public static Label Weighted(this Label label, FontWeight weight)
    {
        label.Weight = weight;
        return label;
    }

    public static Label Upper(this Label label)
    {
        label.IsUpperCase = true;
        return label;
    }

    /// <summary>Colours a text so that it reads on a surface: white with a shadow, or ink on a pale one.</summary>
    public static Label OnColor(this Label label, Color surface)
    {
        label.Color = Palette.TextOn(surface);
        var isWhite = label.Color == Palette.White;
        label.ShadowColor = isWhite ? surface.Shade(0.45f).WithAlpha(0.75f) : Palette.White.WithAlpha(0.4f);
        label.ShadowOffset = new(0, -Math.Max(2, label.FontSize / 15));
        return label;
    }

    /// <summary>Paints a panel as a raised surface: lighter at the top, with a darker lip.</summary>
    public static Panel Lit(this Panel panel, Color color)
    {
        (panel.Color, panel.GradientTo, panel.LipColor) = (color.Lighter(0.2f), color, color.Shade());
        return panel;
    }

    /// <summary>Gives a button from <see cref="Look"/> another colour.</summary>
    public static RichButton Recolored(this RichButton button, Color color)
    {
        button.Node.Get<ButtonFace>()!.Color = color;
        return button;
    }

    /// <summary>Widens a captioned button from <see cref="Look"/>, up to a width, so that a long caption keeps its size.</summary>
    public static RichButton WidenedToCaption(this RichButton button, float widest)
    {
        var needed = MathF.Ceiling(button.Text.PreferredWidth) + button.Node.Height * 0.44f + 24;
        button.Node.Width = Math.Clamp(needed, button.Node.Width, Math.Max(widest, button.Node.Width));
        return button;
    }
}
