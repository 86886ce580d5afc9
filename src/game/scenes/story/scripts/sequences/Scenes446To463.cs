/*
 * Declares the wedding scenes purely as lists of steps: no class has a body, and each passes its
 * steps to the SequenceScene constructor in playing order. Asset and line numbers count from zero
 * within a scene. No class refers to another, so the order of the scenes is not decided here.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

// The wedding at Gran's. Whoever wears the bride's wardrobe is dressed in the chosen gown before the scene shows.
public sealed class Scene446_0Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene446Behaviour() : SequenceScene(Music(), WeddingDress.Dress(), LinesFrom(0));
public sealed class Scene447Behaviour() : SequenceScene(Dialogue);
/// <summary>
/// StartAsset lets the list go on while the asset plays, so the 3-second hold overlaps it instead
/// of following it.
/// </summary>
public sealed class Scene448Behaviour() : SequenceScene(Music(), StartAsset(0), WeddingDress.Dress(), Wait(3));
public sealed class Scene449Behaviour() : SequenceScene(Music(), WeddingDress.Dress(), LinesFrom(0));
public sealed class Scene450Behaviour() : SequenceScene(Dialogue);
/// <summary>
/// PlainWait runs its full 2.5 seconds even when the player hurries.
/// </summary>
public sealed class Scene451Behaviour() : SequenceScene(Animation, PlainWait(2.5));
public sealed class Scene452Behaviour() : SequenceScene(Music(), WeddingDress.DressEach(), Asset(0), PlainWait(2.5));
public sealed class Scene453Behaviour() : SequenceScene(Music(), WeddingDress.Dress(), Asset(0), LinesFrom(0));
public sealed class Scene454Behaviour() : SequenceScene(Music(), Wait(3));
/// <summary>
/// The three assets have a 2-second hold apiece, 6 seconds in total.
/// </summary>
public sealed class Scene455Behaviour() : SequenceScene(Music(), Asset(0), Wait(2), Asset(1), Wait(2), Asset(2), Wait(2));

/// <summary>On the gift table, a red parcel that no guest brought: she takes it.</summary>
public sealed class Scene456Behaviour() : SequenceScene(
    Music(), WeddingDress.Dress(), Asset(0), GuardedAction("Take the parcel"), Asset(1));

public sealed class Scene458Behaviour() : SequenceScene(Music(), WeddingDress.Dress(), LinesFrom(0));
public sealed class Scene459Behaviour() : SequenceScene(Dialogue);
public sealed class Scene460Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene461Behaviour() : SequenceScene(Dialogue);
public sealed class Scene462Behaviour() : SequenceScene(Dialogue);
public sealed class Scene463Behaviour() : SequenceScene(Dialogue);
