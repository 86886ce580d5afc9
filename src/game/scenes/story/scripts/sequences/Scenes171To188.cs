/*
 * Passes ordered steps to SequenceScene, mostly as ready-made pairings of animation and dialogue.
 * Where a picture must change at a given line, the steps are spelled out, and each range begins
 * one past the line where the last one ended.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

// Athens: Conrad's shop, the dig at the Kerameikos, and the museum at night.
public sealed class Scene172Behaviour() : SequenceScene(Music(), StartAsset(0), Wait(1.6), BubblesAt(8.4f), LinesFrom(0));
public sealed class Scene173Behaviour() : SequenceScene(Music(), Asset(0), Lines(0, 4), Asset(1), Lines(5, 8), Asset(2), LinesFrom(9));
public sealed class Scene175Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene175_1Behaviour() : SequenceScene(Dialogue);
public sealed class Scene176Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene177Behaviour() : SequenceScene(Dialogue);
public sealed class Scene178Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene180Behaviour() : SequenceScene(Animation);
public sealed class Scene181Behaviour() : SequenceScene(Music(), Asset(0), Lines(0, 4), Asset(1), LinesFrom(5));
public sealed class Scene182Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene183Behaviour() : SequenceScene(Music(), Asset(0), Line(0), Asset(1), LinesFrom(1));
public sealed class Scene184Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene185Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene186Behaviour() : SequenceScene(Animation, BubblesAt(6f), LinesFrom(0));
public sealed class Scene188Behaviour() : SequenceScene(AnimationThenDialogue);
