namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene381Behaviour() : SequenceScene(Dialogue);
public sealed class Scene383Behaviour() : SequenceScene(Dialogue);
public sealed class Scene384Behaviour() : SequenceScene(BubblesAt(0.8f), AnimationThenDialogue);
public sealed class Scene385Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene386Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene387_1Behaviour() : SequenceScene(TimeCard("40 minutes later"));
public sealed class Scene388Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene390Behaviour() : SequenceScene(Dialogue);
public sealed class Scene391Behaviour() : SequenceScene(Dialogue);
// Dorran reads the name plate under the portrait, so his line hangs above it; the rest hang where they always do.
public sealed class Scene392Behaviour() : SequenceScene(Music(), BubblesAt(5.2f), Line(0), BubblesAt(3.6f), LinesFrom(1));
public sealed class Scene393Behaviour() : SequenceScene(Dialogue);
public sealed class Scene395Behaviour() : SequenceScene(Dialogue);
public sealed class Scene395_1Behaviour() : SequenceScene(TimeCard("2 hours later"));
