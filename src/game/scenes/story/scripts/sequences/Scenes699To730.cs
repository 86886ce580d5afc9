namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene699Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene700Behaviour() : SequenceScene(Dialogue);
public sealed class Scene701Behaviour() : SequenceScene(Dialogue);
public sealed class Scene702Behaviour() : SequenceScene(Dialogue);
