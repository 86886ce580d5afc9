/*
 * Declares scenes without bodies, all handing the same AnimationThenDialogue to SequenceScene, so
 * they differ only by type.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene1Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene2Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene3Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene7Behaviour() : SequenceScene(AnimationThenDialogue);
