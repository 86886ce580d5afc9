namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene859Behaviour() : SequenceScene(WheelDialogue);
public sealed class Scene860Behaviour() : SequenceScene(WheelDialogue);
public sealed class Scene861Behaviour() : SequenceScene(Dialogue);
public sealed class Scene862Behaviour() : SequenceScene(WheelDialogue);
public sealed class Scene863Behaviour() : SequenceScene(WheelDialogue);
public sealed class Scene864Behaviour() : SequenceScene(WheelDialogue);

/// <summary>Morning in Helen's tent: Jack's cot is empty, and Lupe's jeep is gone with him.</summary>
public sealed class Scene866Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene866_1Behaviour() : SequenceScene(Music(), TimeCard("Some time later"));
