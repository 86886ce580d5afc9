namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene381Behaviour() : SequenceScene(Dialogue);
public sealed class Scene383Behaviour() : SequenceScene(Dialogue);
public sealed class Scene384Behaviour() : SequenceScene(BubblesAt(0.8f), AnimationThenDialogue);
public sealed class Scene385Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene386Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene387_1Behaviour() : SequenceScene(TimeCard("40 minutes later"));
public sealed class Scene388Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene390Behaviour() : SequenceScene(Dialogue);
// Tamsel reads the privateer's portrait over their heads, letter, sword hand and ring, so the bubbles hang below the faces.
public sealed class Scene391Behaviour() : SequenceScene(Music(), BubblesAt(-5.6f), LinesFrom(0));
// The talk is about the portrait over their heads and the name plate under it, so the bubbles hang below the faces, clear of both.
public sealed class Scene392Behaviour() : SequenceScene(Music(), BubblesAt(-5.6f), LinesFrom(0));
public sealed class Scene393Behaviour() : SequenceScene(Dialogue);
public sealed class Scene395Behaviour() : SequenceScene(Dialogue);
public sealed class Scene395_1Behaviour() : SequenceScene(TimeCard("2 hours later"));
