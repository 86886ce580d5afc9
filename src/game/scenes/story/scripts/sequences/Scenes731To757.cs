/*
 * Builds scenes from shared presets such as Dialogue, and from explicit step lists where an asset
 * must fall at a certain line. The base class receives the steps in order. The classes add no
 * state or methods.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene732Behaviour() : SequenceScene(Dialogue);
/// <summary>
/// The 2-second wait gives the asset a head start; it is still free to run on under the first line.
/// </summary>
public sealed class Scene734Behaviour() : SequenceScene(Music(), StartAsset(0), Wait(2), LinesFrom(0));
public sealed class Scene735Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene736Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene737Behaviour() : SequenceScene(Music(), TimeCard("Some time later"));
public sealed class Scene738Behaviour() : SequenceScene(Music(), Lines(0, 12), StartAsset(0), LinesFrom(13));
public sealed class Scene742Behaviour() : SequenceScene(Animation);
public sealed class Scene743Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene744Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene747Behaviour() : SequenceScene(Dialogue);
public sealed class Scene749Behaviour() : SequenceScene(Music(), TimeCard("Some time later"));
public sealed class Scene750Behaviour() : SequenceScene(Dialogue);
public sealed class Scene751Behaviour() : SequenceScene(Dialogue);
public sealed class Scene751_1Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene751_3Behaviour() : SequenceScene(Music(), Lines(0, 1), Asset(0), Lines(2, 4), Asset(1), Line(5), Asset(2), LinesFrom(6));
