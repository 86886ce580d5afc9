namespace Kestrova.Tessaly.Scenes.Main.Missions.Bomb;

/// <summary>Kaboom Day's card, whose button leads to the next level.</summary>
public sealed class BombsMissionInfoEventBehaviour()
    : MissionInfoEventBehaviour(MissionType.Bombs, Icons.Bomb, BombsMissionPopup.Title, _.GetString("Use Bomb to get a reward!"))
{
    protected override void OnClick(Mission mission) => NavigationBehaviour.SetTab(NavigationType.PictureStart);
}
