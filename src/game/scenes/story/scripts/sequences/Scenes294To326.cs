/*
 * Carries the story through scenes that either talk, animate or do both, each written as a list of
 * steps for SequenceScene. The steps run from left to right, so moving one changes when it is seen
 * or heard. Assets and lines are numbered separately, both from 0, which is why the two counts can
 * differ within one scene.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene294Behaviour() : SequenceScene(Animation);
/// <summary>
/// Music and looping wind are set going before the asset. There is no dialogue step here, so lines
/// written for this scene would not be spoken until one is added.
/// </summary>
public sealed class Scene295Behaviour() : SequenceScene(Music(), Sound("wind", loop: true), Asset(0));
public sealed class Scene296Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene297Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene299Behaviour() : SequenceScene(Dialogue);
public sealed class Scene300Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene301Behaviour() : SequenceScene(AnimationThenDialogue);
/// <summary>
/// The wait comes last, holding the scene for one second after the animation before it ends.
/// </summary>
public sealed class Scene303Behaviour() : SequenceScene(Animation, PlainWait(1));
public sealed class Scene304Behaviour() : SequenceScene(Dialogue);
public sealed class Scene305Behaviour() : SequenceScene(Music(), Asset(0), LinesFrom(0));
public sealed class Scene307Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene308Behaviour() : SequenceScene(Dialogue);
public sealed class Scene309Behaviour() : SequenceScene(Dialogue);
public sealed class Scene310_1Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene311Behaviour() : SequenceScene(Dialogue);
public sealed class Scene313Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene314Behaviour() : SequenceScene(Dialogue);
public sealed class Scene315Behaviour() : SequenceScene(Dialogue);
public sealed class Scene316Behaviour() : SequenceScene(Dialogue);
public sealed class Scene318Behaviour() : SequenceScene(Dialogue);
public sealed class Scene319Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene320Behaviour() : SequenceScene(Dialogue);
public sealed class Scene322Behaviour() : SequenceScene(Animation);
public sealed class Scene323Behaviour() : SequenceScene(Animation);
public sealed class Scene326Behaviour() : SequenceScene(Music(), Asset(0), Lines(0, 2), Asset(1), LinesFrom(3));
// The barrow the man is tied up under stands behind them, so they stand low and the bubbles hang below the faces, clear of it.
public sealed class Scene326_1Behaviour() : SequenceScene(Music(), BubblesAt(-5.6f), LinesFrom(0));
