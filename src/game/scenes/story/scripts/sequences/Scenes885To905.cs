namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene885Behaviour() : SequenceScene(WheelDialogue);

public sealed class Scene885_2Behaviour() : SequenceScene(WheelDialogue);

public sealed class Scene888Behaviour() : SequenceScene(WheelDialogue);

public sealed class Scene888_1Behaviour() : SequenceScene(Dialogue);

public sealed class Scene889Behaviour() : SequenceScene(Dialogue);

public sealed class Scene890Behaviour() : SequenceScene(Music(), Lines(0, 3), Asset(0), LinesFrom(4));

public sealed class Scene892_2Behaviour() : SequenceScene(WheelDialogue);

public sealed class Scene893_1Behaviour() : SequenceScene(Dialogue, Split("Jack wants to talk about his mentor", "Listen"));

public sealed class Scene893_1_1Behaviour() : SequenceScene(AnimationThenDialogue);

public sealed class Scene893_1_2Behaviour() : SequenceScene(Dialogue);

public sealed class Scene893_1_3Behaviour() : SequenceScene(Dialogue);

public sealed class Scene893_1_4Behaviour() : SequenceScene(Dialogue);

public sealed class Scene893_2Behaviour() : SequenceScene(Dialogue);

public sealed class Scene893_3Behaviour() : SequenceScene(Dialogue);
