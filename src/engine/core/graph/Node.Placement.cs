namespace Kestrova.Engine;

// Y is up and angles are degrees, anticlockwise. A node of the world is one whose rectangle is left empty: its anchored
// position is then its local position.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta;
    private Vector2 anchoredPosition;
    private Vector2 scale = Vector2.One;
    private Vector3 angles;
    private Matrix3x2 localToWorld;
    private bool isPlacementStale = true;

    /// <summary>The lower-left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    /// <summary>The point of the node's own rectangle that is positioned, and about which it turns and scales.</summary>
    public Vector2 Pivot { get => pivot; set => Move(ref pivot, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(ref sizeDelta, value); }

    /// <summary>The pivot's offset from the anchors. It reads back exactly as it was set.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Move(ref anchoredPosition, value); }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + anchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>In screen pixels under a canvas, else in world units.</summary>
    public Vector2 WorldPosition
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Vector2 Scale { get => scale; set => Move(ref scale, value); }

    public Vector2 WorldScale
    {
        get => scale * ParentScale;
        set => Scale = ParentScale is { X: not 0, Y: not 0 } outer ? value / outer : value;
    }

    public float Rotation { get => angles.Z; set => Move(ref angles, angles with { Z = value }); }

    /// <summary>A turn about the horizontal axis, seen from the front: it flattens the node.</summary>
    public float RotationX { get => angles.X; set => Move(ref angles, angles with { X = value }); }

    /// <summary>A turn about the vertical axis, seen from the front: a card flip; 180 mirrors.</summary>
    public float RotationY { get => angles.Y; set => Move(ref angles, angles with { Y = value }); }

    public float WorldRotation
    {
        get => Rotation + ParentRotation;
        set => Rotation = value - ParentRotation;
    }

    public Vector2 Size
    {
        get => CanvasSize ?? AnchorSpan + sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X }; }

    public float Height { get => Size.Y; set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-pivot * Size, Size);

    /// <summary>The upright box around the rectangle, in the space of <see cref="WorldPosition"/>.</summary>
    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin { get => anchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (isPlacementStale)
            {
                // The parent is read even under a canvas: a fresh node must never have a stale ancestor.
                var outer = Parent?.LocalToWorld ?? Matrix3x2.Identity;
                localToWorld = CanvasSize is { } screen ? Matrix3x2.CreateTranslation(screen * pivot) : LocalToParent() * outer;
                isPlacementStale = false;
            }

            return localToWorld;
        }
    }

    /// <summary>Set on the root of a canvas, which covers the screen wherever its parent is.</summary>
    internal Vector2? CanvasSize
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InvalidatePlacement();
                NotifyResized();
            }
        }
    }

    private Vector2 ParentScale => CanvasSize is null && Parent is not null ? Parent.WorldScale : Vector2.One;

    private float ParentRotation => CanvasSize is null && Parent is not null ? Parent.WorldRotation : 0;

    private Vector2 AnchorSpan => Parent is null || anchorMin == anchorMax ? default : (anchorMax - anchorMin) * Parent.Size;

    private Vector2 AnchorPoint =>
        Parent is null ? default : (anchorMin + (anchorMax - anchorMin) * pivot - Parent.pivot) * Parent.Size;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>The origin, when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : default;

    /// <summary>Whether a point, in the space of <see cref="WorldPosition"/>, lies in the rectangle.</summary>
    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) && Rect.Contains(Vector2.Transform(worldPoint, inverse));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        AnchoredPosition = min + (max - min) * pivot;
        SizeDelta = max - min;
    }

    private Matrix3x2 LocalToParent()
    {
        var matrix = Matrix3x2.CreateScale(scale);
        if (angles != Vector3.Zero)
        {
            var radians = Vector3.DegreesToRadians(angles);
            matrix *= Matrix3x2.CreateRotation(radians.Z) * Matrix3x2.CreateScale(MathF.Cos(radians.Y), MathF.Cos(radians.X));
        }

        matrix.Translation = LocalPosition;
        return matrix;
    }

    private void Move<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (!setting.Equals(value))
        {
            setting = value;
            InvalidatePlacement();
        }
    }

    private void Reshape(ref Vector2 setting, Vector2 value)
    {
        var before = Size;
        Move(ref setting, value);
        if (Size != before)
        {
            NotifyResized();
            Parent?.NotifyChildrenChanged();
        }
    }

    private void InvalidatePlacement()
    {
        if (isPlacementStale)
        {
            return;
        }

        isPlacementStale = true;
        foreach (var child in children)
        {
            child.InvalidatePlacement();
        }
    }

    private void NotifyResized()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].OnResized();
        }

        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].anchorMin != children[i].anchorMax)
            {
                children[i].NotifyResized();
            }
        }
    }
}
