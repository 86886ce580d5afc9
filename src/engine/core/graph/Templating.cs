using System.Diagnostics.CodeAnalysis;

namespace Kestrova.Engine;

/// <summary>The chainable operations that templates are written in. Each works on a node or a component, and returns it.</summary>
public static class Templating
{
    extension<T>(T self)
        where T : INodeOwner
    {
        /// <summary>Adds children; missing ones are skipped, so that a template can leave one out by a condition.</summary>
        public T With(params ReadOnlySpan<Node?> children)
        {
            foreach (var child in children)
            {
                child?.SetParent(self.Node);
            }

            return self;
        }

        public T With(IEnumerable<INodeOwner> children) => self.With([.. children.Select(child => child.Node)]);

        /// <summary>Puts more components on the same node.</summary>
        public T Having(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                self.Node.AddComponent(component);
            }

            return self;
        }

        public T Named(string name) => self.Configured(node => node.Name = name);

        public T Tagged(string tag) => self.Configured(node => node.Tag = tag);

        /// <summary>Starts switched off.</summary>
        public T Inactive() => self.Configured(static node => node.SetActive(false));

        /// <summary>Sets the offset from the anchor. Y is up.</summary>
        public T At(float x, float y) => self.At(new Vector2(x, y));

        public T At(Vector2 position) => self.Configured(node => node.AnchoredPosition = position);

        /// <summary>Pins the node's own corner or edge to the same one of its parent, at an offset. Y is up.</summary>
        public T At(Vector2 anchor, float x, float y) =>
            self.Configured(node => node.AnchorMin = node.AnchorMax = node.Pivot = anchor).At(x, y);

        public T Pivoted(Vector2 pivot) => self.Configured(node => node.Pivot = pivot);

        public T Sized(float width, float height) => self.Configured(node => node.Size = new(width, height));

        public T Sized(float side) => self.Sized(side, side);

        public T Scaled(float scale) => self.Configured(node => node.Scale = new(scale));

        public T Rotated(float degrees) => self.Configured(node => node.Rotation = degrees);

        /// <summary>Fills the parent, less a margin on every side.</summary>
        public T Stretched(float margin = 0) => self.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float top, float right, float bottom) => self.Configured(node =>
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SetOffsets(new(left, bottom), new(-right, -top));
        });

        /// <summary>A band across the parent, at the height of an anchor (top, centre or bottom) plus an offset.</summary>
        public T Across(Vector2 anchor, float height, float y = 0, float margin = 0) => self.Configured(node =>
        {
            (node.AnchorMin, node.AnchorMax, node.Pivot) = (new(0, anchor.Y), new(1, anchor.Y), new(0.5f, anchor.Y));
            (node.SizeDelta, node.AnchoredPosition) = (new(-2 * margin, height), new(0, y));
        });

        public T InLayer(int layer, int? order = null) =>
            self.Configured(node => (node.SortingLayer, node.SortingOrder) = (layer, order));

        public T InOrder(int order) => self.Configured(node => node.SortingOrder = order);

        /// <summary>Takes a share of the room that the parent's row or column has left.</summary>
        public T Flexible(float share = 1) => self.Configured(node => node.Flex = share);

        public T OutsideLayout() => self.Configured(static node => node.IgnoresLayout = true);

        /// <summary>Becomes a root of the active scene, and so comes to life.</summary>
        public T Spawn() => App.Current.Scenes.Active.Add(self);

        /// <summary>Becomes a root that no scene change removes.</summary>
        public T KeepAcrossScenes() => App.Current.Scenes.Persistent.Add(self);

        private T Configured(Action<Node> configure)
        {
            configure(self.Node);
            return self;
        }
    }

    /// <summary>False for a missing node and for one that is destroyed but still referenced.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <summary>Ends a subscription when the component is destroyed.</summary>
    public static TDisposable AddTo<TDisposable>(this TDisposable subscription, Component owner)
        where TDisposable : IDisposable
    {
        owner.Lifetime.Register(() => subscription.Dispose());
        return subscription;
    }
}

/// <summary>The nine usual anchors and pivots, as shares of a rectangle.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}
