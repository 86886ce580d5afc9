namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The mirror's wall: the pictures that Helen first saw, small and bent, in the Louvre.</summary>
public sealed class Scene1037Behaviour() : SequenceScene(Music(), LinesFrom(0));

public sealed class Scene1037_1Behaviour() : SequenceScene(Music(), TimeCard("A few minutes later"));

/// <summary>A long look down the lit hall before anybody says what is to become of it.</summary>
public sealed class Scene1038Behaviour() : SequenceScene(Music(), PlainWait(4.5), LinesFrom(0));

public sealed class Scene1039Behaviour() : SequenceScene(Music(), TimeCard("A few minutes later"));

/// <summary>Tamsel's phone rings by the door, where the one bar of signal is, and the agent is on it.</summary>
public sealed class Scene1040Behaviour() : SequenceScene(Music(), Sound("phone-ring"), Wait(2), Asset(0), Line(0), Asset(1), LinesFrom(1));

public sealed class Scene1040_1Behaviour() : SequenceScene(Music(), TimeCard("The next day"));

/// <summary>The press below the open door: Ivy's camera goes off after the first line, and a photographer's after the second.</summary>
public sealed class Scene1041Behaviour() : SequenceScene(
    Music(), Line(0), Sound("camera"), Line(1), Sound("camera"), LinesFrom(2));

/// <summary>Dad and Gran come up through the snow from the morning plane, Jill behind them with the buns, and the keepers after them.</summary>
public sealed class Scene1042Behaviour() : SequenceScene(Music(), PlainWait(1), Asset(0), Lines(0, 14), Asset(1), LinesFrom(15));

/// <summary>The end of the story: music over the credits, and nothing else.</summary>
public sealed class Scene1077_2Behaviour() : SequenceScene(Music());
