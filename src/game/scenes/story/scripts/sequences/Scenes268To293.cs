namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene269Behaviour() : SequenceScene(Animation);
public sealed class Scene271Behaviour() : SequenceScene(Animation);
/// <summary>The bubbles hang high, over the heads, clear of the lamp on the shelf behind them.</summary>
public sealed class Scene273Behaviour() : SequenceScene(BubblesAt(5f), Dialogue);
public sealed class Scene274Behaviour() : SequenceScene(Music(), Place(), BubblesAt(5.6f), LinesFrom(0));
public sealed class Scene274_1Behaviour() : SequenceScene(Dialogue);
public sealed class Scene277Behaviour() : SequenceScene(Dialogue);
public sealed class Scene278Behaviour() : SequenceScene(Dialogue);
public sealed class Scene279Behaviour() : SequenceScene(Dialogue);
public sealed class Scene280Behaviour() : SequenceScene(Dialogue);
public sealed class Scene281Behaviour() : SequenceScene(Dialogue);
public sealed class Scene282Behaviour() : SequenceScene(Dialogue);
public sealed class Scene283Behaviour() : SequenceScene(Music(), BubblesAt(5.6f), Lines(0, 2), Asset(0), LinesFrom(3), Wait(4));
public sealed class Scene283_2Behaviour() : SequenceScene(Dialogue);
public sealed class Scene283_3Behaviour() : SequenceScene(Dialogue);
/// <summary>The bubbles hang over the roofs, so the village shows whole between the two of them.</summary>
public sealed class Scene284Behaviour() : SequenceScene(BubblesAt(7.4f), Dialogue);

/// <summary>Only sets a stage: it ends as soon as it starts, and says nothing about it.</summary>
public sealed class Scene285Behaviour() : SequenceScene;
public sealed class Scene286_1Behaviour() : SequenceScene(Dialogue);
public sealed class Scene287Behaviour() : SequenceScene(Dialogue);
public sealed class Scene288Behaviour() : SequenceScene(Dialogue);
public sealed class Scene289Behaviour() : SequenceScene(Dialogue);
public sealed class Scene290Behaviour() : SequenceScene(Dialogue);
public sealed class Scene291Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene292Behaviour() : SequenceScene(Dialogue);
public sealed class Scene293Behaviour() : SequenceScene(BubblesAt(-7.4f), Dialogue);
