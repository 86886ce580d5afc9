namespace Kestrova.Engine;

/// <param name="Text">As it reads, with line breaks as spaces.</param>
/// <param name="Position">Its middle, in screen pixels.</param>
public sealed record VisibleText(string Text, Vector2 Position, Label Label);

/// <summary>What a person can see and reach on the screen, worked out from the same list that is drawn.</summary>
internal static class Sight
{
    private const float FaintestAlpha = 0.5f;

    public static List<VisibleText> Texts()
    {
        var list = DrawList.Build();
        var texts = new List<VisibleText>();
        for (var i = 0; i < list.Items.Length; i++)
        {
            if (list.Items[i].Component is Label label && Reading(label) is { Length: > 0 } text && Spot(list, i, label.TextRect) is { } at)
            {
                texts.Add(new(text, at, label));
            }
        }

        return texts;
    }

    /// <summary>Where to tap a text. Within a longer text it is the place of those very words, which may be a link.</summary>
    public static Vector2? Find(string wanted)
    {
        wanted = wanted.ReplaceLineEndings(" ");
        var list = DrawList.Build();
        Vector2? partial = null;
        for (var i = list.Items.Length - 1; i >= 0; i--)
        {
            if (list.Items[i].Component is not Label label
                || Reading(label) is var text && text.IndexOf(wanted, StringComparison.OrdinalIgnoreCase) is var start && start < 0)
            {
                continue;
            }

            if (text.Trim().Length != wanted.Length)
            {
                partial ??= Spot(list, i, label.CharacterRect(start + wanted.Length / 2));
            }
            else if (Spot(list, i, label.TextRect) is { } whole)
            {
                return whole;
            }
        }

        return partial;
    }

    public static Vector2? Reach(string name) =>
        App.Current.Scenes.Loaded
            .SelectMany(scene => scene.Roots)
            .SelectMany(root => root.SelfAndDescendants(includeInactive: false))
            .Where(node => node.Name == name)
            .Select(Reach)
            .FirstOrDefault(point => point is not null);

    /// <summary>The middle of a node, or else of something in it, where that shows and is not covered.</summary>
    public static Vector2? Reach(Node node)
    {
        var list = DrawList.Build();
        for (var i = 0; i < list.Items.Length; i++)
        {
            var component = list.Items[i].Component;
            var area = (component as Graphic)?.DrawnArea ?? component.Node.Rect;
            if (component.Node.IsWithin(node) && Spot(list, i, area, node) is { } point)
            {
                return point;
            }
        }

        return null;
    }

    private static string Reading(Label label)
    {
        var text = label.PlainText;
        // A reader sees a space where a line may not break.
        return text[..Math.Clamp(label.VisibleCharacters, 0, text.Length)].Replace('\n', ' ').Replace('\u00A0', ' ').TrimEnd();
    }

    private static Vector2? Spot(DrawList list, int index, Rect area, Node? whole = null)
    {
        var item = list.Items[index];
        var point = Vector2.Transform(area.Center, item.ToScreen);
        var isShown = item.Alpha >= FaintestAlpha && (item.TakesPointer || item.Component is not Graphic { Alpha: < 0.05f });
        if (!isShown || !Screen.SafeArea.Contains(point) || !list.Covers(item, area.Expanded(0.01f), point))
        {
            return null;
        }

        for (var i = index + 1; i < list.Items.Length; i++)
        {
            // Only what is drawn hides a text; a node is also out of reach behind an invisible control.
            var front = list.Items[i];
            var hides = whole is null
                ? front.Alpha > 0.05f && front.Component is Graphic { Alpha: > 0.05f } and not Panel { IsHollow: true }
                : !front.Component.Node.IsWithin(whole) && !whole.IsWithin(front.Component.Node);
            if (front.TakesPointer && hides && list.Covers(front, front.Component.Node.Rect, point))
            {
                return null;
            }
        }

        return point;
    }
}
