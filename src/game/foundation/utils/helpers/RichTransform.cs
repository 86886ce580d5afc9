namespace Kestrova.Tessaly.Utils;

/// <summary>A node's children, corners and single coordinates.</summary>
public static class RichTransform
{
    public static List<Node> GetChildren(this Node? t) => t.IsAlive() ? [.. t.Children] : [];

    /// <summary>Destroys the children, at the end of the frame unless told to do it at once.</summary>
    public static Node? Clear(this Node? t, bool immediate = false)
    {
        t.GetChildren().ForEach(immediate ? child => child.DestroyNow() : child => child.Destroy());
        return t;
    }

    /// <summary>Bottom left, top left, top right, bottom right.</summary>
    public static Vector2[] GetWorldCorners(this Node t) =>
        [t.ToWorld(t.Rect.Min), t.ToWorld(new(t.Rect.Left, t.Rect.Top)), t.ToWorld(t.Rect.Max), t.ToWorld(new(t.Rect.Right, t.Rect.Bottom))];
}

public static class RichComponent
{
    public static T GetOrAddComponent<T>(this Node root)
        where T : Component, new() => root.GetOrAdd<T>();

    public static T GetOrAddComponent<T>(this Node root, out bool isAdded)
        where T : Component, new()
    {
        isAdded = root.Get<T>() is null;
        return root.GetOrAdd<T>();
    }
}
