/*
 * Binds the shared badge to the bombs mission; a click opens its popup without waiting and passes
 * no callbacks.
 */
using Kestrova.Tessaly.Scenes.Main.Missions.Bomb;

namespace Kestrova.Tessaly.Scenes.Main.Missions;

/// <summary>Kaboom Day's badge beside a picture.</summary>
public sealed class BombsMissionInfoPictureBehaviour() : MissionInfoPictureBehaviour(MissionType.Bombs, Icons.Bomb)
{
    protected override void OnClick(Mission mission) => BombsMissionPopup.Show(mission).Forget();
}
