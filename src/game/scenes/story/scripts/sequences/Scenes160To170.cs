/*
 * Strings talk scenes together with two time cards, and cuts numbered assets into the dialogue of
 * Scene163 and Scene164 alone.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene160Behaviour() : SequenceScene(Dialogue);
public sealed class Scene161Behaviour() : SequenceScene(TimeCard("2 hours later"));
public sealed class Scene162Behaviour() : SequenceScene(Dialogue);
public sealed class Scene163Behaviour() : SequenceScene(Music(), Asset(0), Lines(0, 10), Asset(1), Line(11), Asset(2), LinesFrom(12));
public sealed class Scene164Behaviour() : SequenceScene(Music(), Lines(0, 3), Asset(0), LinesFrom(4));
public sealed class Scene165Behaviour() : SequenceScene(TimeCard("16 hours later"));
public sealed class Scene166Behaviour() : SequenceScene(Dialogue);
public sealed class Scene168Behaviour() : SequenceScene(Dialogue);
public sealed class Scene169Behaviour() : SequenceScene(Dialogue);
public sealed class Scene170Behaviour() : SequenceScene(DialogueOverAnimation);
