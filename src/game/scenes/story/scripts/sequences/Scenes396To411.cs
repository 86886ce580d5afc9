/*
 * Steps through scenes that mostly fix the bubble height first, because a height given after the
 * dialogue would come too late for its lines. Scenes without BubblesAt set no height of their own.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene396Behaviour() : SequenceScene(Music(), Sound("footsteps"), BubblesAt(9.6f), LinesFrom(0));
public sealed class Scene397Behaviour() : SequenceScene(BubblesAt(9.6f), Dialogue);
public sealed class Scene398Behaviour() : SequenceScene(BubblesAt(1.2f), AnimationThenDialogue);
public sealed class Scene399Behaviour() : SequenceScene(Animation);
public sealed class Scene400Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene401Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene402Behaviour() : SequenceScene(Music(), Line(0), Asset(0), Lines(1, 5), Asset(1), LinesFrom(6));
public sealed class Scene403Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene404Behaviour() : SequenceScene(Music(), Sound("gate"), LinesFrom(0));
public sealed class Scene405Behaviour() : SequenceScene(BubblesAt(9.6f), Dialogue);
public sealed class Scene406Behaviour() : SequenceScene(BubblesAt(9.6f), Dialogue);
public sealed class Scene407Behaviour() : SequenceScene(BubblesAt(9.6f), Dialogue);
public sealed class Scene409Behaviour() : SequenceScene(BubblesAt(9.6f), AnimationThenDialogue);
public sealed class Scene410Behaviour() : SequenceScene(BubblesAt(7.6f), Dialogue);
public sealed class Scene411Behaviour() : SequenceScene(Animation);
public sealed class Scene411_1Behaviour() : SequenceScene(TimeCard("1 hour later"));
