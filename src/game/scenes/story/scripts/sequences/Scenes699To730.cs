namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene699Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene700Behaviour() : SequenceScene(Dialogue);
public sealed class Scene701Behaviour() : SequenceScene(Dialogue);
public sealed class Scene702Behaviour() : SequenceScene(Dialogue);
public sealed class Scene703Behaviour() : SequenceScene(
    Music(), Lines(0, 1), Asset(0), Lines(2, 3), Asset(1), Lines(4, 5), Asset(2), BubblesAt(9), LinesFrom(6));
public sealed class Scene707Behaviour() : SequenceScene(Dialogue);
public sealed class Scene709Behaviour() : SequenceScene(Dialogue);
public sealed class Scene713Behaviour() : SequenceScene(Dialogue);
public sealed class Scene715Behaviour() : SequenceScene(Dialogue);
/// <summary>The safe in the mask wall, the bubbles hung below the faces so that its door and dial show above them.</summary>
public sealed class Scene716_1Behaviour() : SequenceScene(
    Music(), BubblesAt(-5.6f), Line(0), Asset(0), Line(1), Asset(1), Line(2), Asset(2), Line(3), Asset(3));
/// <summary>Weiner laughs the safe off and leaves the hall before Tamsel tells Jack what she saw him do.</summary>
public sealed class Scene717Behaviour() : SequenceScene(Music(), Lines(0, 2), Asset(0), LinesFrom(3));
public sealed class Scene718Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene719Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene720Behaviour() : SequenceScene(Dialogue);
/// <summary>The squero from across the canal, the bubbles hung below the faces so that the balcony and its geraniums show above them.</summary>
public sealed class Scene722Behaviour() : SequenceScene(Music(), BubblesAt(-5.6f), LinesFrom(0));
public sealed class Scene725Behaviour() : SequenceScene(Music(), Line(0), Asset(0), LinesFrom(1));
public sealed class Scene726Behaviour() : SequenceScene(Dialogue);
public sealed class Scene727Behaviour() : SequenceScene(Dialogue);
public sealed class Scene728Behaviour() : SequenceScene(Dialogue);
public sealed class Scene729Behaviour() : SequenceScene(Music(), TimeCard("Some time later"));
public sealed class Scene730Behaviour() : SequenceScene(Dialogue);
