namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene906_1Behaviour() : SequenceScene(AnimationThenDialogue);

/// <summary>Tamsel points at the block to lift as she says so; then the digging.</summary>
public sealed class Scene908_1Behaviour() : SequenceScene(Music(), Lines(0, 1), Asset(1), Line(2), Asset(0));

/// <summary>A sound in the rubble changes the music between the first line and the rest.</summary>
public sealed class Scene908_2Behaviour() : SequenceScene(Music(), Line(0), Music(1), Asset(0), LinesFrom(1));

public sealed class Scene910_1Behaviour() : SequenceScene(Music(), BubblesAt(1.8f), Line(0), Asset(0), BubblesAt(3f), LinesFrom(1));

public sealed class Scene912_1Behaviour() : SequenceScene(DialogueThenAnimation);

/// <summary>The man in grey comes out of the forest; the last move always runs at its own pace.</summary>
public sealed class Scene913_1Behaviour() : SequenceScene(Music(), Line(0), Asset(0), LinesFrom(1), Asset(1, locked: true));

public sealed class Scene914_1Behaviour() : SequenceScene(
    Dialogue, Split("Jack was miraculously saved. How did he get out?", "Find out"));

/// <summary>Jack's night under the vault, in his voice over the well's rope and the lamp, before the time card.</summary>
public sealed class Scene914_1_1Behaviour() : SequenceScene(Music(), LinesFrom(0), TimeCard("Some time later"));

public sealed class Scene914_2Behaviour() : SequenceScene(Music(), Lines(0, 4), StartAsset(0), LinesFrom(5));

public sealed class Scene915_1Behaviour() : SequenceScene(Dialogue);

public sealed class Scene916Behaviour() : SequenceScene(Dialogue);

public sealed class Scene920_1Behaviour() : SequenceScene(Music(), TimeCard("2 days later"));
