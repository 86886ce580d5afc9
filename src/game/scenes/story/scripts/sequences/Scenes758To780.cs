namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene759Behaviour() : SequenceScene(Music(), Lines(0, 1), Asset(0), Lines(2, 8), Asset(1), LinesFrom(9));
public sealed class Scene760Behaviour() : SequenceScene(Dialogue);

/// <summary>A boat comes up to the warehouse, and the flashlight goes off before anybody on it sees the beam.</summary>
public sealed class Scene761Behaviour() : SequenceScene(Music(), Asset(0), GuardedAction("Turn off the flashlight"), Asset(1), LinesFrom(0));
public sealed class Scene762Behaviour() : SequenceScene(Dialogue);
public sealed class Scene763Behaviour() : SequenceScene(Music(), TimeCard("Some time later"));
