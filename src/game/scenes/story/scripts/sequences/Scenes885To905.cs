/*
 * Tells its scenes through step lists given to SequenceScene, with assets placed between lines at
 * fixed indexes. Where a Split ends a scene, it offers the player a choice after the dialogue;
 * which scene follows is not decided by these classes. Because the breaks are plain numbers, they
 * must be kept in step with the order of the scene's lines and assets.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene885Behaviour() : SequenceScene(Music(), StartAsset(0), LinesFrom(0, wheel: true));

public sealed class Scene885_2Behaviour() : SequenceScene(Music(), StartAsset(0), LinesFrom(0, wheel: true));

public sealed class Scene888Behaviour() : SequenceScene(Music(), StartAsset(0), LinesFrom(0, wheel: true));

public sealed class Scene888_1Behaviour() : SequenceScene(Dialogue);

public sealed class Scene889Behaviour() : SequenceScene(Dialogue);

public sealed class Scene890Behaviour() : SequenceScene(Music(), Lines(0, 3), Asset(0), BubblesAt(8.4f), LinesFrom(4));

public sealed class Scene892_2Behaviour() : SequenceScene(WheelDialogue);

public sealed class Scene893_1Behaviour() : SequenceScene(Dialogue, Split("Jack wants to talk about his mentor", "Listen"));

public sealed class Scene893_1_2Behaviour() : SequenceScene(Dialogue);

public sealed class Scene893_1_3Behaviour() : SequenceScene(Dialogue);

public sealed class Scene893_1_4Behaviour() : SequenceScene(BubblesAt(9), Dialogue);

/// <summary>The black tile out of the lamp black, and into the amulet's last socket before Jack hears it click.</summary>
public sealed class Scene893_2Behaviour() : SequenceScene(Music(), Lines(0, 1), Asset(0), LinesFrom(2));

public sealed class Scene893_3Behaviour() : SequenceScene(Dialogue);

public sealed class Scene896Behaviour() : SequenceScene(AnimationThenDialogue);

public sealed class Scene897Behaviour() : SequenceScene(AnimationThenDialogue);

public sealed class Scene898Behaviour() : SequenceScene(Music(), Lines(0, 1), Asset(0), LinesFrom(2));

public sealed class Scene899Behaviour() : SequenceScene(Dialogue);

public sealed class Scene899_1Behaviour() : SequenceScene(Dialogue);

public sealed class Scene900_1Behaviour() : SequenceScene(AnimationThenDialogue);

/// <summary>
/// Three stretches of speech, 0 to 1, 2 to 6 and 7 onwards, are parted by two assets that each
/// finish before talk resumes.
/// </summary>
public sealed class Scene901_1Behaviour() : SequenceScene(Music(), Lines(0, 1), Asset(0), Lines(2, 6), Asset(1), LinesFrom(7));

public sealed class Scene902_1Behaviour() : SequenceScene(Dialogue, Split("How did Dorran find Tamsel?", "Find out"));

public sealed class Scene902_1_1Behaviour() : SequenceScene(Music(), Wait(3.5), Line(0), Asset(0), LinesFrom(1));

public sealed class Scene902_1_2Behaviour() : SequenceScene(Dialogue);

public sealed class Scene902_1_3Behaviour() : SequenceScene(Music(), Wait(3), LinesFrom(0));

public sealed class Scene903_1Behaviour() : SequenceScene(Music(), Line(0), Asset(0), LinesFrom(1));

public sealed class Scene904_1Behaviour() : SequenceScene(Dialogue);

public sealed class Scene905_1Behaviour() : SequenceScene(AnimationThenDialogue);
