namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene947Behaviour() : SequenceScene(Music(), Lines(0, 3));

public sealed class Scene949Behaviour() : SequenceScene(Music(), Lines(0, 7, wheel: true));

public sealed class Scene950_1Behaviour() : SequenceScene(Music(), TimeCard("Some time later"));

public sealed class Scene951Behaviour() : SequenceScene(Music(), Asset(0), Wait(1), Lines(0, 10));

public sealed class Scene951_1Behaviour() : SequenceScene(Music(), Lines(0, 2));

/// <summary>The longhouse in the dark, for a breath; its music goes on into the hearth.</summary>
public sealed class Scene951_2Behaviour() : SequenceScene(Music());
