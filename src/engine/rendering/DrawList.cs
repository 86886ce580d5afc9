using System.Runtime.InteropServices;

namespace Kestrova.Engine;

/// <summary>Everything that shows or takes the pointer, back to front. Drawing and hit tests share it, so they cannot differ.</summary>
internal sealed class DrawList
{
    private static readonly AppLocal<DrawList> Local = new(() => new());

    private readonly List<DrawItem> items = [];
    private readonly List<MaskLink> masks = [];
    private Matrix3x2 worldView;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>The application's list, brought up to date. It is valid until the next call.</summary>
    public static DrawList Build()
    {
        LayoutGroup.Flush();
        var list = Local.Value;
        list.Collect();
        return list;
    }

    public MaskLink MaskAt(int index) => masks[index];

    /// <summary>The index of the front-most item that takes the pointer at a point of the screen, or -1.</summary>
    public int HitTest(Vector2 point)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.TakesPointer && Covers(item, item.Component.Node.Rect, point))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Whether a point of the screen lies in a rectangle of the item's own space, and is not masked away.</summary>
    public bool Covers(in DrawItem item, Rect area, Vector2 point)
    {
        for (var index = item.Mask; index >= 0; index = masks[index].Outer)
        {
            var link = masks[index];
            if (Contains(link.Mask.Area, link.ToScreen, point) == link.Mask.Inverted)
            {
                return false;
            }
        }

        return Contains(area, item.ToScreen, point);
    }

    private static bool Contains(Rect area, Matrix3x2 toScreen, Vector2 point) =>
        Matrix3x2.Invert(toScreen, out var inverse) && area.Contains(Vector2.Transform(point, inverse));

    private void Collect()
    {
        items.Clear();
        masks.Clear();
        worldView = Camera.Main?.WorldToScreenMatrix ?? Matrix3x2.CreateScale(100) * Matrix3x2.CreateTranslation(Screen.Size / 2);
        var scenes = App.Current.Scenes.Loaded;

        // The persistent scene comes first in the list but is drawn last, in front of its equals.
        for (var i = 1; i <= scenes.Count; i++)
        {
            var roots = scenes[i % scenes.Count].Roots;
            for (var j = 0; j < roots.Count; j++)
            {
                Visit(roots[j], new Inherited { Alpha = 1, Mask = -1, TakesPointer = true });
            }
        }

        CollectionsMarshal.AsSpan(items).Sort();
    }

    private void Visit(Node node, Inherited state)
    {
        if (!node.IsActiveInScene)
        {
            return;
        }

        if (node.SortingLayer is { } layer && layer != state.Layer)
        {
            (state.Layer, state.Order, state.Mask) = (layer, 0, -1);
        }

        state.Order = node.SortingOrder ?? state.Order;
        state.Depth += node.Depth;
        state.IsOnCanvas |= node.CanvasSize is not null;

        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup { IsRunning: true } group)
            {
                state.Alpha *= group.Alpha;
                state.TakesPointer &= group.BlocksPointer;
            }
            else if (components[i] is Mask { IsRunning: true } mask)
            {
                masks.Add(new(mask, ToScreen(mask.Window ?? node, state), state.Mask));
                state.Mask = masks.Count - 1;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            var takesPointer = state.TakesPointer
                && component is Graphic { BlocksPointer: true } or IPointerTarget { TakesPointer: true };
            if (component.IsRunning && (takesPointer || component is Graphic))
            {
                items.Add(new(
                    component, ToScreen(node, state), state.Alpha, state.Mask, takesPointer, state.Layer, state.Order, state.Depth, items.Count));
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], state);
        }
    }

    private Matrix3x2 ToScreen(Node node, in Inherited state) => state.IsOnCanvas ? node.LocalToWorld : node.LocalToWorld * worldView;

    private record struct Inherited(int Layer, int Order, float Depth, float Alpha, int Mask, bool TakesPointer, bool IsOnCanvas);
}

/// <summary>A mask, and the index of the one around it (-1 for none).</summary>
internal readonly record struct MaskLink(Mask Mask, Matrix3x2 ToScreen, int Outer);

internal readonly record struct DrawItem(
    Component Component, Matrix3x2 ToScreen, float Alpha, int Mask, bool TakesPointer, int Layer, int Order, float Depth, int TreeIndex)
    : IComparable<DrawItem>
{
    public int CompareTo(DrawItem other) =>
        Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Depth != other.Depth ? other.Depth.CompareTo(Depth)
        : TreeIndex.CompareTo(other.TreeIndex);
}
