namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene885Behaviour() : SequenceScene(WheelDialogue);

public sealed class Scene885_2Behaviour() : SequenceScene(WheelDialogue);

public sealed class Scene888Behaviour() : SequenceScene(WheelDialogue);

public sealed class Scene888_1Behaviour() : SequenceScene(Dialogue);
