namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene802Behaviour() : SequenceScene(Dialogue);
public sealed class Scene804Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene807Behaviour() : SequenceScene(Dialogue);
public sealed class Scene808Behaviour() : SequenceScene(Dialogue);
public sealed class Scene809Behaviour() : SequenceScene(AnimationThenDialogue);
