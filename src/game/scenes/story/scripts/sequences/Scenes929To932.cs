namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene929_1Behaviour() : SequenceScene(Music(), TimeCard("A few minutes later"));

/// <summary>The hall of runestones: the lid comes out of its sock when Tamsel asks for it, and the banded stone waits by the window.</summary>
public sealed class Scene930Behaviour() : SequenceScene(Music(), BubblesAt(-6.4f), Lines(0, 2, wheel: true), Asset(0), Lines(3, 15, wheel: true));

public sealed class Scene931_2Behaviour() : SequenceScene(Music(), BubblesAt(8.2f), Lines(0, 20, wheel: true));

public sealed class Scene932_1Behaviour() : SequenceScene(Music(), TimeCard("1 hour later"));
