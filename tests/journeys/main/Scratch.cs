/*
 * Walks two players through the main screen, one at level 2 with tutorials and one at level 7
 * without, and saves a numbered screenshot at each stop. It asserts nothing, so it fails only when
 * a step of the walk cannot be carried out.
 */
using Kestrova.Tessaly.Drive;
using Kestrova.Tessaly.Scenes.Main;
namespace Kestrova.Tessaly.Journeys;
public sealed class Scratch
{
    [Fact]
    public void Shots()
    {
        // Shared by both walks, so numbering runs on: the first saves 00 to 08, the second 09 to
        // 11.
        var n = 0;
        using (var g = Player.AtMain(2, skipsTutorials: false))
        {
            void S() => g.Shot($"/tmp/ms/{n++:00}.png");
            g.Settle(); S(); g.Wait(2.5); S();
            g.Tap("Open"); g.UntilScene(SceneType.Story); g.FinishCutScene(); g.Settle(); g.Wait(3); S();
            g.TapNode("CutScene"); g.Wait(1.5); S();
            g.Tap(g.Find<NeedMorePopup>().ActionButton.Node); g.Wait(2); S();
            g.TapNode("Close"); g.Wait(1);
            g.Drag(new(200, 1500), new(1000, 1500)); g.Wait(1.5); g.Drag(new(200, 1500), new(1000, 1500)); g.Wait(1.5); S();
            g.TapNode("NextChapter"); g.Wait(1); S();
            g.TapNode("LevelBox"); g.Wait(1); S(); g.TapNode("Close"); g.Wait(1);
            g.TapNode("Keys"); g.Wait(1); S();
        }
        using (var g = Player.AtMain(7, skipsTutorials: true))
        {
            void S() => g.Shot($"/tmp/ms/{n++:00}.png");
            g.Wait(2); S(); g.Settle(); g.Wait(3); S();
            // Cleared after the main screen has settled but before the level button is tapped.
            Storage(false);
            g.TapNode("LevelButton"); g.Wait(2); S();
        }
        static void Storage(bool v) => PrefsStorage.Instance.LivesPictureComplete = v;
    }
}
