namespace Kestrova.Engine;

/// <summary>Copies of how a tree looks, for a dragged ghost or a flying icon. For a working copy, build its template again.</summary>
public static class NodeCopying
{
    /// <summary>A tree, in no scene yet, with the same placement, graphics, masks and opacity, and no behaviour.</summary>
    public static Node CopyLook(this Node source)
    {
        var copy = new Node(source.Name)
        {
            AnchorMin = source.AnchorMin,
            AnchorMax = source.AnchorMax,
            Pivot = source.Pivot,
            SizeDelta = source.SizeDelta,
            AnchoredPosition = source.AnchoredPosition,
            Scale = source.Scale,
            Rotation = source.Rotation,
            RotationX = source.RotationX,
            RotationY = source.RotationY,
            Depth = source.Depth,
            SortingLayer = source.SortingLayer,
            SortingOrder = source.SortingOrder,
        };
        copy.SetActive(source.IsActive);
        var looks = source.Components.Select<Component, Component?>(component => component switch
        {
            Graphic graphic => graphic.Copy(),
            Mask mask => mask.Copy(),
            CanvasGroup group => new CanvasGroup { Alpha = group.Alpha },
            _ => null,
        });
        return copy.Having([.. looks.OfType<Component>()]).With(source.Children.Select(CopyLook));
    }
}
