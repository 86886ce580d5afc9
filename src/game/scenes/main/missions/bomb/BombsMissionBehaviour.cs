namespace Kestrova.Tessaly.Scenes.Main.Missions.Bomb;

/// <summary>Kaboom Day: the server counts the bombs that the player sets off in levels.</summary>
public sealed class BombsMissionBehaviour() : MissionBehaviour(MissionType.Bombs)
{
    protected override Task RenderPopup(Mission mission, Action complete, Action close) =>
        BombsMissionPopup.Show(mission, complete, close);
}
