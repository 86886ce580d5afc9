/*
 * Plays scenes made of dialogue, assets and time cards, each written as an ordered list of steps
 * for the SequenceScene base. Bubble height is a step like the others, so it affects only the
 * lines that come after it. Line ranges start at zero and include both ends.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene511Behaviour() : SequenceScene(Dialogue);
public sealed class Scene513Behaviour() : SequenceScene(Music(), Lines(0, 1), Asset(0), LinesFrom(2));
public sealed class Scene514Behaviour() : SequenceScene(Dialogue);
public sealed class Scene515Behaviour() : SequenceScene(Animation);
public sealed class Scene516Behaviour() : SequenceScene(BubblesAt(1), Dialogue);
public sealed class Scene517Behaviour() : SequenceScene(AnimationThenDialogue);
/// <summary>
/// The height comes first because AnimationThenDialogue already includes the lines; placed after
/// it, the step would have no bubble left to move.
/// </summary>
public sealed class Scene518Behaviour() : SequenceScene(BubblesAt(-5.6f), AnimationThenDialogue);
public sealed class Scene520Behaviour() : SequenceScene(TimeCard("6 hours later"));
public sealed class Scene521Behaviour() : SequenceScene(Dialogue);
/// <summary>The green panel being cleaned, the bubbles hung below the faces so that the painted god and the lamp show between and above them.</summary>
public sealed class Scene522Behaviour() : SequenceScene(BubblesAt(-5.6f), Lines(0, 2), BubblesAt(-1.6f), Line(3));
public sealed class Scene523Behaviour() : SequenceScene(Music(), Place(), LinesFrom(0));
public sealed class Scene524Behaviour() : SequenceScene(TimeCard("1 hour later"));
public sealed class Scene525Behaviour() : SequenceScene(Music(), BubblesAt(6f), StartAsset(0), LinesFrom(0));
public sealed class Scene526Behaviour() : SequenceScene(BubblesAt(10), Dialogue);
public sealed class Scene528Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene529Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene531Behaviour() : SequenceScene(Dialogue);
public sealed class Scene532Behaviour() : SequenceScene(Dialogue);
public sealed class Scene536Behaviour() : SequenceScene(DialogueThenAnimation);
public sealed class Scene537Behaviour() : SequenceScene(TimeCard("7 days later"));
