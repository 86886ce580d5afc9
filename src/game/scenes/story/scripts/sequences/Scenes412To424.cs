/*
 * Alternates animation with talk by means of ready-made steps, and closes on a time card. No scene
 * here cues a single line or asset, so adding a line needs no new numbers in these lists.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene412Behaviour() : SequenceScene(Animation);
public sealed class Scene413Behaviour() : SequenceScene(Dialogue);
public sealed class Scene415Behaviour() : SequenceScene(Dialogue);
public sealed class Scene416Behaviour() : SequenceScene(Animation);
public sealed class Scene417Behaviour() : SequenceScene(Animation);
/// <summary>
/// Here the talk comes first and the animation closes the scene, the reverse of
/// AnimationThenDialogue in Scene420.
/// </summary>
public sealed class Scene418Behaviour() : SequenceScene(DialogueThenAnimation);
public sealed class Scene419Behaviour() : SequenceScene(Animation);
public sealed class Scene420Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene421Behaviour() : SequenceScene(Dialogue);
public sealed class Scene422_1Behaviour() : SequenceScene(Dialogue);
public sealed class Scene422_2Behaviour() : SequenceScene(Dialogue);
public sealed class Scene422_3Behaviour() : SequenceScene(Dialogue);
public sealed class Scene424Behaviour() : SequenceScene(Dialogue);
public sealed class Scene424_1Behaviour() : SequenceScene(TimeCard("20 minutes later"));
