/*
 * Plays a stretch of story scenes whose classes hold no logic of their own: each hands its steps,
 * in playing order, to the SequenceScene constructor. Plain scenes use one ready-made step; the
 * others place music, numbered assets and spoken lines by hand. Lines count from 0 and a range
 * includes both its ends.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene131Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene132Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene133Behaviour() : SequenceScene(Music(), Line(0), StartAsset(0), Line(1), StartAsset(1), LinesFrom(2));
public sealed class Scene136Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene137Behaviour() : SequenceScene(Music(), Asset(0), Lines(0, 3), Asset(1), LinesFrom(4));
public sealed class Scene142Behaviour() : SequenceScene(TimeCard("30 minutes later"));
public sealed class Scene144Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene145Behaviour() : SequenceScene(Music(), TimeCard("14 hours later"));
public sealed class Scene146Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene147Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene148Behaviour() : SequenceScene(Animation);
public sealed class Scene149Behaviour() : SequenceScene(Music(), Lines(0, 2), Asset(0), Lines(3, 4), Asset(1));
public sealed class Scene150Behaviour() : SequenceScene(Animation);
public sealed class Scene152Behaviour() : SequenceScene(Animation);
public sealed class Scene153Behaviour() : SequenceScene(Music(), Asset(0), Lines(0, 1), StartAsset(1), LinesFrom(2));
public sealed class Scene156Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene157Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene158Behaviour() : SequenceScene(Animation);

/// <summary>Sets a stage, and ends at once.</summary>
public sealed class Scene159Behaviour() : SequenceScene();
