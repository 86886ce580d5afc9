namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene839Behaviour() : SequenceScene(WheelDialogue);
public sealed class Scene840Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene841Behaviour() : SequenceScene(WheelDialogue);
public sealed class Scene842Behaviour() : SequenceScene(WheelDialogue);
/// <summary>
/// Amos brings his tablet out onto the van as he offers the game, and sets it on the hood once Tamsel has asked; when he has lost
/// he holds out the drone's card, and Tamsel reads its last picture on the tablet.
/// </summary>
public sealed class Scene20842Behaviour() : SequenceScene(
    Music(),
    Blocks("puzzle_18", Lines(0, 6, wheel: true), Asset(0), Lines(7, 11, wheel: true), Asset(1)),
    Lines(12, 13, wheel: true), Asset(2), Lines(14, 14, wheel: true), Asset(3), Lines(15, 15, wheel: true), Asset(4),
    LinesFrom(16, wheel: true));
public sealed class Scene844Behaviour() : SequenceScene(Music(), Sound("fire", loop: true), LinesFrom(0, wheel: true));
public sealed class Scene845Behaviour() : SequenceScene(Dialogue);
public sealed class Scene846Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene847Behaviour() : SequenceScene(Music(), TimeCard("Some time later"));
public sealed class Scene848Behaviour() : SequenceScene(Music(), Sound("birds", loop: true), BubblesAt(-6f), LinesFrom(0, wheel: true));
public sealed class Scene849Behaviour() : SequenceScene(Animation, LinesFrom(0, wheel: true));
