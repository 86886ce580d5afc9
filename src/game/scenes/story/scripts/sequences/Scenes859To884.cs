namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene859Behaviour() : SequenceScene(WheelDialogue);
public sealed class Scene860Behaviour() : SequenceScene(WheelDialogue);
public sealed class Scene861Behaviour() : SequenceScene(Dialogue);
/// <summary>The money box comes out from under the cot, larger at the front, for its buttons and windows to be read.</summary>
public sealed class Scene862Behaviour() : SequenceScene(Music(), Lines(0, 1, wheel: true), Asset(0), LinesFrom(2, wheel: true));
public sealed class Scene863Behaviour() : SequenceScene(WheelDialogue);
public sealed class Scene864Behaviour() : SequenceScene(WheelDialogue);

/// <summary>Morning in Helen's tent: Jack's cot is empty, and Lupe's jeep is gone with him.</summary>
public sealed class Scene866Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene866_1Behaviour() : SequenceScene(Music(), TimeCard("Some time later"));

public sealed class Scene867Behaviour() : SequenceScene(Music(), Place(), LinesFrom(0, wheel: true));
public sealed class Scene867_1Behaviour() : SequenceScene(Music(), TimeCard("Some time later"));
// Lupe paints Tamsel's face as they talk, and then the marigolds go into her hair.
public sealed class Scene868Behaviour() : SequenceScene(Music(), Lines(0, 1), Wear("tamsel", "tamsel-painted"), Wait(0.4), Line(2),
    Wear("tamsel", "tamsel-fiesta"), Wait(0.4), LinesFrom(3));

/// <summary>The flask goes under the seat of Lupe's jeep, and stays outside with Dorran.</summary>
public sealed class Scene869Behaviour() : SequenceScene(Music(), Line(0), Asset(0, locked: true), LinesFrom(1));
public sealed class Scene869_1Behaviour() : SequenceScene(Music(), Wait(3), LinesFrom(0));
public sealed class Scene870Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene872Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene873Behaviour() : SequenceScene(Music(), MexicoMask.Dress(), LinesFrom(0));
public sealed class Scene874Behaviour() : SequenceScene(Music(), TimeCard("30 minutes later"));
public sealed class Scene875Behaviour() : SequenceScene(Music(), MexicoMask.Dress(), LinesFrom(0));

/// <summary>At the bar Tamsel wears the mask she chose; the wheel brings her back when she speaks.</summary>
public sealed class Scene876Behaviour() : SequenceScene(Music(), MexicoMask.Dress(), Hide("tamsel"), LinesFrom(0, wheel: true));
public sealed class Scene877_2Behaviour() : SequenceScene(Animation);

/// <summary>Weiner knows her at once and asks for the mask off; she takes it off before she asks for Jack, and stays unmasked after.</summary>
public sealed class Scene877_3Behaviour() : SequenceScene(Music(), MexicoMask.Dress(), Line(0, wheel: true), MexicoMask.TakeOff(), Wait(0.5), LinesFrom(1, wheel: true));
public sealed class Scene878Behaviour() : SequenceScene(WheelDialogue);
public sealed class Scene879Behaviour() : SequenceScene(Music(), Lines(0, 12), Asset(0), LinesFrom(13));

/// <summary>Weiner plays Tamsel for Jack, and laughs when she wins: a game is not a promise.</summary>
public sealed class Scene20879Behaviour() : SequenceScene(Music(), Blocks("puzzle_19", Lines(0, 16)), Asset(0), LinesFrom(17));
public sealed class Scene882Behaviour() : SequenceScene(Music(), TimeCard("2 hours later"));
public sealed class Scene883Behaviour() : SequenceScene(Dialogue);
public sealed class Scene884Behaviour() : SequenceScene(Dialogue);
