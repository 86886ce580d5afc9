namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene821Behaviour() : SequenceScene(Music(), TimeCard("Two days earlier"));

public sealed class Scene822Behaviour() : SequenceScene(DialogueOverAnimation);

public sealed class Scene823Behaviour() : SequenceScene(Music(), Place(3), Wait(4), Asset(0), LinesFrom(0, wheel: true));

public sealed class Scene824Behaviour() : SequenceScene(AnimationThenDialogue);

public sealed class Scene825Behaviour() : SequenceScene(WheelDialogue);
