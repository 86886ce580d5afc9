/*
 * Describes scenes as step lists passed to SequenceScene, mostly the Dialogue preset alone.
 * Passing time is shown either by a TimeCard or by a Notice followed by its own Wait. No class
 * adds state or code of its own.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene782Behaviour() : SequenceScene(BubblesAt(8), Dialogue);

public sealed class Scene784Behaviour() : SequenceScene(Music(), TimeCard("30 minutes later"));

public sealed class Scene785Behaviour() : SequenceScene(Dialogue);

public sealed class Scene786Behaviour() : SequenceScene(Dialogue);

public sealed class Scene787_2Behaviour() : SequenceScene(Dialogue);

public sealed class Scene788Behaviour() : SequenceScene(Dialogue);

public sealed class Scene789Behaviour() : SequenceScene(Dialogue);

public sealed class Scene791Behaviour() : SequenceScene(Dialogue);

public sealed class Scene792Behaviour() : SequenceScene(Animation);

public sealed class Scene793Behaviour() : SequenceScene(Dialogue);

/// <summary>
/// The 15 fills the {0}, giving "15 minutes later", and the wait then holds the scene for 3
/// seconds.
/// </summary>
public sealed class Scene796Behaviour() : SequenceScene(Music(), Notice("{0} minutes later", 15), Wait(3));

public sealed class Scene797Behaviour() : SequenceScene(AnimationThenDialogue);

public sealed class Scene798Behaviour() : SequenceScene(DialogueOverAnimation);

public sealed class Scene800Behaviour() : SequenceScene(Dialogue);
