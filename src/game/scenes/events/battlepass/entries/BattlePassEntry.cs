/*
 * Stores the tap callback, then has the subclass draw the season, so repeated calls replace the
 * callback.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>A way into the pass's window.</summary>
public abstract class BattlePassEntry : EventEntry
{
    public void Render(BattlePassSeason season, Action callback)
    {
        OnClick = callback;
        Render(season);
    }

    protected abstract void Render(BattlePassSeason season);
}
