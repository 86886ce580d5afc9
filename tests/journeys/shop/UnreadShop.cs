namespace Kestrova.Tessaly.Journeys.Shop;

internal static class UnreadShop
{
    /// <summary>A player on the main screen whose game holds no catalogue: the read that the gallery's badge makes there has failed.</summary>
    public static Player AtMain(Action<Player>? prepare = null)
    {
        var player = Player.AtMain(prepare: player =>
        {
            prepare?.Invoke(player);
            player.Network.Rule = request => request.EndsWith("/shop", StringComparison.Ordinal) ? Fault.NeverArrives : null;
        });
        player.Settle();
        player.Network.Rule = null;
        return player;
    }
}
