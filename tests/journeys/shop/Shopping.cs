/*
 * Shared steps for the shop tests: opening the shop, finding a card's button, buying, and reading
 * reported events. Cards are found by item id, since a node above the button carries it as its
 * name.
 */
namespace Kestrova.Tessaly.Journeys.Shop;

internal static class Shopping
{
    public static ReadOnlyUser User => Db.Instance.User;

    public static void OpenShop(this Player player)
    {
        player.Tap(NavigationBehaviour.Instance!.ItemOf(NavigationType.Shop)!.Button.Node);
        player.Until(() => player.App.Scenes.FindAll<RichButton>(includeInactive: false).Any(button => button.Text?.Text == "Get"));
    }

    /// <summary>The button on the card of a shop item, scrolled into view.</summary>
    public static Node ButtonOf(this Player player, string itemId)
    {
        Node? button = null;
        player.Until(
            () => (button = player.App.Scenes.FindAll<RichButton>(includeInactive: false)
                .FirstOrDefault(each => Lineage(each.Node).Any(node => node.Name == itemId))?.Node) is not null,
            what: itemId);
        player.Wait(0.4);
        // Scrolls down when the button lies in the lower half and up otherwise, for at most 30
        // turns; after that the button is returned even if still unseen.
        for (var turns = 0; turns < 30 && !player.Sees(button!); turns++)
        {
            player.Wheel(Screen.Size / 2, button!.ScreenPosition.Y < Screen.Height / 2 ? -2 : 2);
            player.Wait(0.4);
        }

        return button!;
    }

    public static void Get(this Player player, string itemId) => player.Tap(player.ButtonOf(itemId));

    /// <summary>The parameters of every analytics event of a name so far.</summary>
    public static string[] Reported(string eventName) =>
        [.. PublisherSdk.Instance.Events.Read().Where(entry => entry.Name == eventName).Select(entry => entry.Parameters)];

    /// <summary>
    /// Root first: for a button in a card under a root it gives root, card, button.
    /// </summary>
    private static IEnumerable<Node> Lineage(Node node) => node.Parent is null ? [node] : Lineage(node.Parent).Append(node);
}
