using static Kestrova.Tessaly.Scenes.Story.Scripts.HandwrittenNote;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene464Behaviour() : SequenceScene(Dialogue);
public sealed class Scene465Behaviour() : SequenceScene(Music(), Place(), LinesFrom(0));
/// <summary>The call ends with Mr. Tao's last line: the handset goes down before the two talk it over.</summary>
public sealed class Scene466Behaviour() : SequenceScene(Music(), Lines(0, 5), Asset(0), Lines(6, 7), Asset(1));

/// <summary>The note slid under the door of the suite, held up before a word is said about it.</summary>
public sealed class Scene468Behaviour() : SequenceScene(
    Written("Please, don't go with them. Meet me near pandas at 7:30 AM.", isSmeared: true), Dialogue);

public sealed class Scene469Behaviour() : SequenceScene(Dialogue);
public sealed class Scene470Behaviour() : SequenceScene(Dialogue);
public sealed class Scene471Behaviour() : SequenceScene(Dialogue);
public sealed class Scene472Behaviour() : SequenceScene(Dialogue);
public sealed class Scene473Behaviour() : SequenceScene(DialogueOverAnimation);

/// <summary>The teahouse: Grandma Ting is found while the others are still talking.</summary>
public sealed class Scene475Behaviour() : SequenceScene(Music(), Place(), Lines(0, 4), Asset(0), LinesFrom(5));

public sealed class Scene476Behaviour() : SequenceScene(Dialogue);
public sealed class Scene477Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene478Behaviour() : SequenceScene(Dialogue);
public sealed class Scene479Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene480Behaviour() : SequenceScene(Dialogue);
public sealed class Scene482Behaviour() : SequenceScene(Dialogue);

/// <summary>The waiter's napkin, and a second in which nobody says anything, however the player hurries.</summary>
public sealed class Scene483Behaviour() : SequenceScene(Animation, PlainWait(1));

/// <summary>Dorran holds the table with insurance, and Tamsel's eyes go once to the napkin that nobody else is looking at.</summary>
public sealed class Scene484Behaviour() : SequenceScene(Music(), Lines(0, 2), Asset(0), LinesFrom(3));
public sealed class Scene485Behaviour() : SequenceScene(Dialogue);

/// <summary>What was written under the napkin.</summary>
public sealed class Scene487Behaviour() : SequenceScene(
    Written("Make up an excuse and stay at the hotel. We need to meet."), Music(), Wait(3));
