namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene441Behaviour() : SequenceScene(Dialogue);
public sealed class Scene442Behaviour() : SequenceScene(Dialogue);
public sealed class Scene443Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene444Behaviour() : SequenceScene();
public sealed class Scene445Behaviour() : SequenceScene();
