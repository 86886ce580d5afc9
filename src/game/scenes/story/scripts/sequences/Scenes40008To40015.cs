namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Behind the well: whoever followed them from the camp, and a rope ring laid in their own tracks.</summary>
public sealed class Scene40010Behaviour() : SequenceScene(Music(), Sound("wind", loop: true), BubblesAt(4.6f), LinesFrom(0, wheel: true));

public sealed class Scene40010_1Behaviour() : SequenceScene(Music(), TimeCard("One trap set later"));

/// <summary>The trap sprung, on the wrong man.</summary>
public sealed class Scene40011Behaviour() : SequenceScene(Music(), Sound("fall"), LinesFrom(0));

/// <summary>The guard at the end of the rope, and his friends' lamps coming from the other tent.</summary>
public sealed class Scene40012Behaviour() : SequenceScene(Music(), BubblesAt(4.6f), LinesFrom(0, wheel: true));

public sealed class Scene40012_1Behaviour() : SequenceScene(Music(), TimeCard("Several futile attempts to explain later"));

/// <summary>Put down on the carpet of the lady's tent to wait for the butler.</summary>
public sealed class Scene40012_2Behaviour() : SequenceScene(Music(), LinesFrom(0, wheel: true));

/// <summary>Pym, a board, and a game for his notice.</summary>
public sealed class Scene40013Behaviour() : SequenceScene(Music(), Blocks("puzzle_1", Lines(0, 12, wheel: true)), LinesFrom(13, wheel: true));

/// <summary>What Pym knows of the camp, and a trunk that he will be careless with.</summary>
public sealed class Scene40015Behaviour() : SequenceScene(Music(), Lines(0, 9, wheel: true));

public sealed class Scene40015_1Behaviour() : SequenceScene(Music(), TimeCard("30 minutes later"));
