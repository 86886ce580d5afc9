namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene441Behaviour() : SequenceScene(Music(), Lines(0, 2), Asset(0), Line(3), Asset(1), LinesFrom(4));
public sealed class Scene442Behaviour() : SequenceScene(Dialogue);
public sealed class Scene443Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene444Behaviour() : SequenceScene();
public sealed class Scene445Behaviour() : SequenceScene();
