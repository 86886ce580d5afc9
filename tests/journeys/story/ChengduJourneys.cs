/*
 * Plays the Chengdu scenes in story order with one player, moving on by waiting for known lines or
 * scene ids. The photos are checked by the energy they take, the duel by the scene that follows a
 * win, and the table by its dishes and the note that comes after them.
 */
using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>Chengdu by pointer: the note under the door, the photos with the pandas, Grandma Ting's duel and Mr. Tao's table.</summary>
public sealed class ChengduJourneys : IDisposable
{
    /// <summary>
    /// Given as both balances, so that no action on the way stops for want of gold or energy.
    /// </summary>
    private const int Plenty = 500;

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void Three_photos_cost_one_action_the_won_duel_buys_the_question_and_the_long_noodle_brings_the_note_under_the_napkin()
    {
        player.OpenScene("467", () => player.SetBalances(Plenty, Plenty));
        player.PlayUntil(() => player.Sees("Please, don't go with them. Meet me near pandas at 7:30 AM."));

        player.PlayUntil(() => player.Story?.CurrentSceneId == "Scene_474");
        // Read just before the scene and again after it, so the difference is what this scene
        // alone took.
        var before = Energy();
        player.PlayScene();
        Assert.Equal(before - Catalogue.Scenes.Single(scene => scene.Id == "Scene_474").ActionEnergy, Energy());

        player.PlayUntil(() => player.Sees("offers to play Quadrel"));
        player.Tap("Play");
        Assert.True(player.PlayBlocks());
        player.Until("VICTORY");
        player.Tap("Continue", seconds: 20);
        player.Until(() => player.Story?.CurrentSceneId == "Scene_20475");
        player.PlayUntil(() => player.Sees("Fine. The table heard me. Ask."));
        player.PlayScene();

        var table = player.ReachGame<Scene481Behaviour>("481", () => player.SetBalances(Plenty, Plenty));
        Assert.Equal(12, table.Dishes.Count);
        player.PlayUntil(() => player.Sees("The long-life noodle. Of twelve dishes, the plainest."));
        player.PlayUntil(() => player.Sees("Make up an excuse and stay at the hotel. We need to meet."));
        player.PlayScene();
    }

    /// <summary>
    /// Syncs before reading, because the local user may still hold the balance from before the
    /// action.
    /// </summary>
    private int Energy()
    {
        player.Run(Db.Instance.SyncEnergy());
        return Db.Instance.User.Energy;
    }
}
