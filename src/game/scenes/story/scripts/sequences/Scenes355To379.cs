/*
 * Takes the story through a run of dialogue and animation scenes, the saleroom among them, up to a
 * time card. Every class is only a step list for SequenceScene, so timing and staging are changed
 * by editing arguments. Bubble heights are given ahead of the dialogue they apply to.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene355Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene356Behaviour() : SequenceScene(Dialogue);
public sealed class Scene357Behaviour() : SequenceScene(Dialogue);
public sealed class Scene358Behaviour() : SequenceScene(Animation);
public sealed class Scene359Behaviour() : SequenceScene(Dialogue);
public sealed class Scene360Behaviour() : SequenceScene(Dialogue);
/// <summary>
/// Asset 0 is started before the talk, while asset 1 waits until the last line is done. The closing
/// 0.7 seconds keep the scene from ending right on that asset.
/// </summary>
public sealed class Scene361Behaviour() : SequenceScene(Music(), StartAsset(0), LinesFrom(0), Asset(1), PlainWait(0.7));
public sealed class Scene362Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene363Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene364Behaviour() : SequenceScene(Music(), Place(), Asset(0), Lines(0, 2), Asset(1), LinesFrom(3));
/// <summary>The saleroom's rows stay clear of the bubbles, so that the man in the third row can be seen.</summary>
public sealed class Scene365Behaviour() : SequenceScene(BubblesAt(9.6f), Dialogue);
/// <summary>
/// Shares the height of 9.6 with the scenes on either side, so the bubbles do not jump from one to
/// the next; change the run together.
/// </summary>
public sealed class Scene366Behaviour() : SequenceScene(BubblesAt(9.6f), DialogueOverAnimation);
public sealed class Scene367Behaviour() : SequenceScene(BubblesAt(9.6f), Dialogue);
public sealed class Scene368Behaviour() : SequenceScene(BubblesAt(9.6f), Dialogue);
public sealed class Scene369Behaviour() : SequenceScene(BubblesAt(9.6f), Dialogue);
public sealed class Scene370Behaviour() : SequenceScene(Dialogue);
public sealed class Scene371Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene372Behaviour() : SequenceScene(Dialogue);
public sealed class Scene373Behaviour() : SequenceScene(Dialogue);
public sealed class Scene373_1Behaviour() : SequenceScene(Music(), TimeCard("The next morning"));
public sealed class Scene374Behaviour() : SequenceScene(Dialogue);
public sealed class Scene375Behaviour() : SequenceScene(Dialogue);
public sealed class Scene376Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene378Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene379_1Behaviour() : SequenceScene(TimeCard("The next morning"));
