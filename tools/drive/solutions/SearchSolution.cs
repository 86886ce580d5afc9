using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Taps what a search wants next, and first drags it into view if it is off the screen.</summary>
public sealed class SearchSolution : Solution<SearchScene>
{
    private const float Margin = 60;

    // A search may be followed by a tray, which has a solution of its own.
    protected override bool IsWaiting(SearchScene scene) => base.IsWaiting(scene) && scene.GameIndex == 0;

    protected override void Solve(Player player, SearchScene scene)
    {
        var (middle, wanted) = (Screen.Size / 2, scene.Wanted.Node.ScreenPosition);
        if (Math.Abs(wanted.X - middle.X) < middle.X - Margin)
        {
            player.Tap(wanted);
        }
        else
        {
            player.Drag(middle, middle with { X = wanted.X > middle.X ? Margin : Screen.Size.X - Margin });
        }
    }
}
