namespace Kestrova.Tessaly.Scenes.Main.Missions.Bomb;

/// <summary>Kaboom Day's badge on the Story tab.</summary>
public sealed class BombsMissionInfoMainBehaviour() : MissionInfoMainBehaviour(MissionType.Bombs, Icons.Bomb)
{
    protected override void OnClick(Mission mission) => BombsMissionPopup.Show(mission).Forget();
}
