/*
 * Continues the story mainly through plain dialogue, with three scenes that cue assets by number
 * and three that set a bubble height.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene425Behaviour() : SequenceScene(Dialogue);
public sealed class Scene426Behaviour() : SequenceScene(Dialogue);
public sealed class Scene427Behaviour() : SequenceScene(Lines(0, 4), Asset(0), LinesFrom(5));
public sealed class Scene428Behaviour() : SequenceScene(Dialogue);
public sealed class Scene429Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene430Behaviour() : SequenceScene(Dialogue);
public sealed class Scene431Behaviour() : SequenceScene(Animation, Line(0), Asset(1), LinesFrom(1));
/// <summary>
/// No dialogue step: the scene is music, one asset and a wait of two seconds.
/// </summary>
public sealed class Scene431_1Behaviour() : SequenceScene(Music(), Asset(0), Wait(2));
public sealed class Scene432Behaviour() : SequenceScene(Dialogue);
public sealed class Scene433Behaviour() : SequenceScene(Dialogue);
public sealed class Scene434Behaviour() : SequenceScene(BubblesAt(1.2f), Dialogue);
public sealed class Scene435Behaviour() : SequenceScene(Dialogue);
public sealed class Scene436Behaviour() : SequenceScene(Animation);
public sealed class Scene437Behaviour() : SequenceScene(BubblesAt(-6.4f), Dialogue);
public sealed class Scene439Behaviour() : SequenceScene(BubblesAt(9.6f), Dialogue);
