/*
 * Builds the scene's node tree and fills the fields for camera, interface and effects, which the
 * class's other methods use without a null check.
 */
using Kestrova.Tessaly.Scenes.Gameplay.Tutorial;

namespace Kestrova.Tessaly.Scenes.Gameplay;

public sealed partial class GameplayBehaviour
{
    protected override Node Template()
    {
        Camera = new GameplayCameraBehaviour(this);
        Ui = new GameplayUiBehaviour(this);
        var effects = Look.Screen(
            bombEffect = new BlastEffectBehaviour().Inactive(),
            tapEffect = new TapGameplayEffectBehaviour().Inactive(),
            motivation = new MotivationBehaviour().Inactive()).InOrder(1);
        // Created after the effects screen, which it takes as an argument.
        colorDropsPool = new(() => new ColorDropBehaviour(), effects);
        return new Node().With(Camera, Picture, new ShapeColorIndexesReflector(this), Ui, effects, new TutorialBehaviour(this));
    }
}
