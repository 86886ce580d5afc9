/*
 * Runs the place step first, then dialogue led by the wheel.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene123Behaviour() : SequenceScene(Place(), WheelDialogue);
