namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Tea in the pan at the truck stop, as the drivers have it: the leaves, the milk and the sugar, each cooked on the gas for its own
/// number of seconds. The pan stands on the hob before them, and the tea is in it once it is made.
/// </summary>
public sealed class Scene275Behaviour : CookingScene
{
    protected override (string[] Ingredients, Color[] Tints, string Pot, string Water, string Flame) Art { get; } = (
        ["wiltshire/tea-caddy", "wiltshire/milk-jug", "wiltshire/sugar-bowl"],
        [Color.Hex(0x8A4A24), Color.Hex(0xD9B48A), Color.Hex(0xC98A4A)],
        "wiltshire/gas-ring", "wiltshire/pan-water", "wiltshire/gas-flame");

    protected override string PickText => _.GetString("Pick an ingredient for the tea");

    protected override Node Template()
    {
        PlaceBubble(-10);
        return CookingBoard();
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 1);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayCookingAsync();
        }

        // Whether cooked or skipped, the tea stands made in the pan as Bev tastes it.
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(2);
    }
}
