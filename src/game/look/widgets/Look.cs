namespace Kestrova.Tessaly.Ui;

/// <summary>
/// The widgets that every template is made of. Each call builds a new one, at a size that suits a dialog unless told otherwise,
/// and every caption shrinks to fit its box. This file has the arrangements; <c>docs/look.md</c> lists them all.
/// </summary>
public static partial class Look
{
    /// <summary>The gap between the edge of the screen and what is on it.</summary>
    public const float Margin = 48;

    /// <summary>How far below the top of the screen the row of corner buttons and counters begins.</summary>
    public const float TopBarY = 72;

    public const float NavigationBarHeight = 220;
    public const float Gap = 32;
    public const float DialogWidth = 930;

    /// <summary>The room inside a dialog.</summary>
    public const float ContentWidth = 810;

    /// <summary>The root of a scene's interface, as large as the window.</summary>
    public static Node Screen(params ReadOnlySpan<Node?> children) =>
        new Node().Having(new Canvas()).InLayer(Layers.Hud).With(children);

    /// <summary>A node that fills its parent and draws nothing: a handle for switching or fading several things as one.</summary>
    public static Node Group(params ReadOnlySpan<Node?> children) => new Node().Stretched().With(children);

    /// <summary>A node of a given size that draws nothing; what is in it places itself.</summary>
    public static Node Box(float width, float height, params ReadOnlySpan<Node?> children) =>
        new Node().Sized(width, height).With(children);

    /// <summary>Side by side, and as large as its active children.</summary>
    public static Node Row(params ReadOnlySpan<Node?> children) => Row(Gap, children);

    public static Node Row(float spacing, params ReadOnlySpan<Node?> children) =>
        new RowLayout { Spacing = spacing, FitsWidth = true, FitsHeight = true }.With(children);

    /// <summary>One below another, and as large as its active children.</summary>
    public static Node Column(params ReadOnlySpan<Node?> children) => Column(Gap, children);

    public static Node Column(float spacing, params ReadOnlySpan<Node?> children) =>
        new ColumnLayout { Spacing = spacing, FitsWidth = true, FitsHeight = true }.With(children);

    /// <summary>A row of a fixed size, in which a flexible child takes the room that is left.</summary>
    public static Node Line(float width, float height, params ReadOnlySpan<Node?> children) =>
        new RowLayout { Spacing = Gap }.Sized(width, height).With(children);

    /// <summary>Equal cells, with a short last row centred.</summary>
    public static Node Grid(int columns, float cellWidth, float cellHeight, params ReadOnlySpan<Node?> children) =>
        new GridLayout
        {
            Columns = columns,
            CellSize = new(cellWidth, cellHeight),
            Spacing = new(Gap),
            AlignsLastRow = true,
            FitsWidth = true,
            FitsHeight = true,
        }.With(children);

    /// <summary>Extra room in a row or a column.</summary>
    public static Node Space(float size = 0) => new Node().Sized(size);

    /// <summary>A column that scrolls by drag and wheel. Later items are added to its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView ScrollList(float width, float height, params ReadOnlySpan<Node?> items) =>
        Scrolling(new() { Content = Column(24, items).Padded(new(0, 24)).At(Anchor.Top, 0, 0) }, width, height);

    /// <summary>As <see cref="ScrollList"/>, sideways.</summary>
    public static ScrollView ScrollRow(float width, float height, params ReadOnlySpan<Node?> items) => Scrolling(
        new() { Content = Row(24, items).Padded(new(24, 0)).At(Anchor.Left, 0, 0), Horizontal = true, Vertical = false },
        width,
        height);

    private static ScrollView Scrolling(ScrollView view, float width, float height) =>
        view.Sized(width, height).Having(new Mask()).With(view.Content);
}
