namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene40017_1_1Behaviour() : SequenceScene(Music());

/// <summary>The cedar lid lifts, a line, and the linen comes back from the face of the picture.</summary>
public sealed class Scene40017_6Behaviour() : SequenceScene(Music(), Asset(0), Line(0), Asset(1), LinesFrom(1));

public sealed class Scene40017_7Behaviour() : SequenceScene(Music(), TimeCard("Some time later"));

public sealed class Scene40018Behaviour() : SequenceScene(Music(), LinesFrom(0));

public sealed class Scene40018_1Behaviour() : SequenceScene(Music());

/// <summary>A held breath at the back of Zudarud's tent.</summary>
public sealed class Scene40019_1Behaviour() : SequenceScene(Music(), PlainWait(1.2));

/// <summary>Under the back wall of the tent, and into the dark.</summary>
public sealed class Scene40019_2Behaviour() : SequenceScene(Music(), PlainWait(1), Asset(0), PlainWait(1), Wait(3));

/// <summary>Zudarud tied to the middle pole, until the scalpel cuts him loose after line 16.</summary>
public sealed class Scene40020Behaviour() : SequenceScene(Music(), Lines(0, 16), Asset(0), LinesFrom(17));

public sealed class Scene40020_1Behaviour() : SequenceScene(Music(), LinesFrom(0));

public sealed class Scene40021Behaviour() : SequenceScene(Music(), Lines(0, 20, wheel: true));

/// <summary>The middle pole shaken loose, then the lines.</summary>
public sealed class Scene40022Behaviour() : SequenceScene(Music(), PlainWait(1.5), Asset(0), LinesFrom(0));

/// <summary>A car's lights over the fallen tent, and the policeman of the Cairo night desk.</summary>
public sealed class Scene40024Behaviour() : SequenceScene(
    Music(), PlainWait(1), Asset(0), Lines(0, 16, wheel: true), Asset(1), LinesFrom(17, wheel: true));

/// <summary>Morning in the camp, and the blue picture goes north.</summary>
public sealed class Scene40025Behaviour() : SequenceScene(Music(), PlainWait(1), Asset(0), LinesFrom(0));
