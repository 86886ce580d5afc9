/*
 * Plays a jump back in time and the return from it as separate scenes, opened by the cards "1 day
 * earlier" and "Now". Steps run in the order given to SequenceScene. The wheel flag is set per
 * line step, so a dialogue cut into parts has to repeat it on each part to keep the wheel
 * throughout.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene821Behaviour() : SequenceScene(Music(), TimeCard("1 day earlier"));

public sealed class Scene822Behaviour() : SequenceScene(DialogueOverAnimation);

/// <summary>
/// The 4-second wait sits between the place and asset 0, and asset 0 must finish before the first
/// line.
/// </summary>
public sealed class Scene823Behaviour() : SequenceScene(Music(), Place(3), Wait(4), Asset(0), LinesFrom(0, wheel: true));

public sealed class Scene824Behaviour() : SequenceScene(AnimationThenDialogue);

public sealed class Scene825Behaviour() : SequenceScene(WheelDialogue);

/// <summary>
/// The card comes first to end the jump back, and the split last, so the choice appears only once
/// the lines are done.
/// </summary>
public sealed class Scene826Behaviour() : SequenceScene(
    TimeCard("Now"), WheelDialogue, Split("Jack wants to tell Dorran the story of his friendship with Tamsel", "Listen"));

public sealed class Scene826_1Behaviour() : SequenceScene(Dialogue);

public sealed class Scene826_2Behaviour() : SequenceScene(Dialogue);

public sealed class Scene826_3Behaviour() : SequenceScene(Dialogue);

public sealed class Scene826_4Behaviour() : SequenceScene(WheelDialogue);

// They shake on it after Dorran asks, and hold on while Jack reads the handshake.
public sealed class Scene826_5Behaviour() : SequenceScene(Animation, Lines(0, 3), Asset(1), LinesFrom(4));

public sealed class Scene827Behaviour() : SequenceScene(Music(), Asset(0), LinesFrom(0, wheel: true));

public sealed class Scene828Behaviour() : SequenceScene(WheelDialogue);

public sealed class Scene829Behaviour() : SequenceScene(WheelDialogue);

public sealed class Scene830Behaviour() : SequenceScene(Music(), TimeCard("2 hours later"));

public sealed class Scene832Behaviour() : SequenceScene(WheelDialogue);

public sealed class Scene834Behaviour() : SequenceScene(Music(), BubblesAt(-6.8f), LinesFrom(0, wheel: true));

public sealed class Scene834_2Behaviour() : SequenceScene(
    Music(),
    BubblesAt(-9f),
    Lines(0, 3, wheel: true),
    StartAsset(0),
    Lines(4, 5, wheel: true),
    StartAsset(1),
    Line(6, wheel: true),
    StartAsset(2),
    LinesFrom(7, wheel: true));

public sealed class Scene834_3Behaviour() : SequenceScene(Music(), TimeCard("Some time later"));

public sealed class Scene835Behaviour() : SequenceScene(WheelDialogue);

public sealed class Scene836Behaviour() : SequenceScene(Music(), Asset(0), Lines(0, 3), Asset(1), LinesFrom(4));

public sealed class Scene836_1Behaviour() : SequenceScene(Music(), StartAsset(0), Wait(2), LinesFrom(0, wheel: true));

public sealed class Scene836_2Behaviour() : SequenceScene(Music(), TimeCard("A few hours later"));

public sealed class Scene837Behaviour() : SequenceScene(WheelDialogue);
