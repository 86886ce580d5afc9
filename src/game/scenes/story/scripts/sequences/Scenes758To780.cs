namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Signora Brusa tied to a chair and gagged: the rag comes off before she says a word, the ropes at Jack's knife.</summary>
public sealed class Scene759Behaviour() : SequenceScene(Music(), Lines(0, 2), Asset(0), Lines(3, 8), Asset(1), LinesFrom(9));
public sealed class Scene760Behaviour() : SequenceScene(Dialogue);

/// <summary>A boat comes up to the warehouse, and the flashlight goes off before anybody on it sees the beam.</summary>
public sealed class Scene761Behaviour() : SequenceScene(Music(), Asset(0), GuardedAction("Turn off the flashlight"), Asset(1), LinesFrom(0));
public sealed class Scene762Behaviour() : SequenceScene(Dialogue);
public sealed class Scene763Behaviour() : SequenceScene(Music(), TimeCard("Some time later"));
public sealed class Scene764Behaviour() : SequenceScene(Dialogue);
public sealed class Scene765Behaviour() : SequenceScene(Dialogue);
public sealed class Scene767Behaviour() : SequenceScene(Animation);
public sealed class Scene768Behaviour() : SequenceScene(Dialogue);

/// <summary>Signora Brusa offers Helen's handkerchief, and Tamsel takes it.</summary>
public sealed class Scene771Behaviour() : SequenceScene(Dialogue, GuardedAction("Take the handkerchief"), Asset(0));
public sealed class Scene772Behaviour() : SequenceScene(Dialogue);
public sealed class Scene772_1Behaviour() : SequenceScene(Dialogue);
public sealed class Scene773Behaviour() : SequenceScene(Music(), TimeCard("30 minutes later"));
public sealed class Scene774Behaviour() : SequenceScene(BubblesAt(-5.6f), AnimationThenDialogue);
public sealed class Scene775Behaviour() : SequenceScene(Dialogue, Split("Dorran and Weiner have a history", "Find out"));
public sealed class Scene775_0Behaviour() : SequenceScene(Dialogue);
public sealed class Scene775_2Behaviour() : SequenceScene(Dialogue);
public sealed class Scene775_3Behaviour() : SequenceScene(Dialogue);
public sealed class Scene777Behaviour() : SequenceScene(Dialogue);
public sealed class Scene778Behaviour() : SequenceScene(Dialogue);
public sealed class Scene780Behaviour() : SequenceScene(Music(), Asset(0), Asset(1), LinesFrom(0));

/// <summary>Jack plays Tamsel for a day of his silence: if he wins, he tells his master everything first.</summary>
public sealed class Scene20780Behaviour() : SequenceScene(Music(), Asset(0), Asset(1), Blocks("puzzle_17", Lines(0, 9)), LinesFrom(10));
