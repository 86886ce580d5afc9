/*
 * Opens the popup of the bombs mission and reports its showing and its reward to analytics. Show
 * waits for PopupManager to open it and then calls Render, which passes the mission and both
 * callbacks on to the base class. OnTaken logs the gold of the mission's reward.
 */
namespace Kestrova.Tessaly.Scenes.Main.Missions.Bomb;

/// <summary>Kaboom Day's popup.</summary>
public sealed class BombsMissionPopup : MissionPopup
{
    private const string SourceKey = "bombsMission";

    public static string Title => _.GetString("Kaboom Day").ToUpperInvariant();

    /// <summary>
    /// The task ends once Render has returned, not when the player closes the popup.
    /// </summary>
    public static async Task Show(Mission mission, Action? complete = null, Action? close = null) =>
        (await PopupManager.Open<BombsMissionPopup>()).Render(mission, complete, close);

    public override void Render(Mission mission, Action? complete = null, Action? close = null)
    {
        base.Render(mission, complete, close);
        AnalyticsWrapper.Event(Views.BombsMissionPopup);
    }

    protected override Node Template() =>
        Layout(Title, _.GetString("Use the bomb in levels and get a valuable reward!"), Sprite.Load("art/missions/kaboom"));

    protected override void OnTaken(Mission mission)
    {
        AnalyticsWrapper.Event(Meta.BombsMissionPrizeTaken);
        AnalyticsWrapper.ResourceReceivedEvent(CurrencyType.Gold, mission.Reward.Gold, SourceKey);
    }
}
