using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Drags the photo of the lid and then the photo of the stone onto their places in the comparing app.</summary>
public sealed class Scene931_1Solution : Solution<Scene931_1Behaviour>
{
    protected override void Solve(Player player, Scene931_1Behaviour scene)
    {
        for (var i = 0; i < scene.SmallPictures.Count; i++)
        {
            player.Drag(scene.SmallPictures[i].Node.ScreenPosition, scene.EndPositions[i].Node.ScreenPosition, frames: 20);
        }
    }
}
