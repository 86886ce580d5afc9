namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene327_1Behaviour() : SequenceScene(TimeCard("20 minutes later"));
public sealed class Scene327_2Behaviour() : SequenceScene(Dialogue);
public sealed class Scene328Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene329Behaviour() : SequenceScene(Dialogue);
public sealed class Scene331Behaviour() : SequenceScene(Dialogue);
public sealed class Scene331_1Behaviour() : SequenceScene(Dialogue);
public sealed class Scene332Behaviour() : SequenceScene(Dialogue);
// The bubbles hang on their chests, so that the screen and the wall round it show while the hall is named.
public sealed class Scene333Behaviour() : SequenceScene(BubblesAt(-7.2f), DialogueOverAnimation);
public sealed class Scene334Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene335Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene336Behaviour() : SequenceScene(Dialogue);
public sealed class Scene337Behaviour() : SequenceScene(Dialogue);
public sealed class Scene338Behaviour() : SequenceScene(BubblesAt(9), Dialogue);
public sealed class Scene338_1Behaviour() : SequenceScene(BubblesAt(9), Dialogue);
public sealed class Scene339Behaviour() : SequenceScene(Dialogue);
public sealed class Scene341_1Behaviour() : SequenceScene(BubblesAt(-5.8f), AnimationThenDialogue);
public sealed class Scene341_2Behaviour() : SequenceScene(BubblesAt(-7.6f), Animation, Lines(0, 1), Asset(1), LinesFrom(2));
public sealed class Scene342Behaviour() : SequenceScene(Dialogue);
// Vantrell asks after the man on the wall: the bubbles hang on their chests, so that Lord Ashgrove's picture shows whole as they talk of him.
public sealed class Scene343Behaviour() : SequenceScene(BubblesAt(-7.2f), Dialogue);
public sealed class Scene344Behaviour() : SequenceScene(Dialogue);
public sealed class Scene346Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene347Behaviour() : SequenceScene(Animation, BubblesAt(7.2f), LinesFrom(0));
// The board at the stones: the bubbles hang in the sky over the stones, so that the solstice crowd, the witnesses the Chair will not bid
// before, shows behind them.
public sealed class Scene347_1Behaviour() : SequenceScene(BubblesAt(9.2f), AnimationThenDialogue);
public sealed class Scene348_1Behaviour() : SequenceScene(Dialogue);
public sealed class Scene348_2Behaviour() : SequenceScene(BubblesAt(-5.6f), Dialogue);
public sealed class Scene348_3Behaviour() : SequenceScene(Dialogue);
public sealed class Scene349Behaviour() : SequenceScene(Animation, BubblesAt(8.4f), LinesFrom(0));
public sealed class Scene350Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene351Behaviour() : SequenceScene(Dialogue);
public sealed class Scene352Behaviour() : SequenceScene(Animation);
public sealed class Scene353Behaviour() : SequenceScene(Animation);
public sealed class Scene353_1Behaviour() : SequenceScene(TimeCard("3 hours later"));
