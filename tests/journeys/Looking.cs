using Kestrova.Tessaly.Desktop;

namespace Kestrova.Tessaly.Journeys;

internal static class Looking
{
    /// <summary>Lets the screen settle, writes it to <c>artifacts/shots</c>, and fails when a text runs out of its box.</summary>
    public static void Look(this Player player, string name)
    {
        player.Wait(0.6);
        player.Shot(Path.Combine(BuiltContent.Root, "..", "shots", name + ".png"));
        Assert.Empty(player.Texts.Where(text => text.Label.IsOverflowing).Select(text => text.Text));
    }
}
