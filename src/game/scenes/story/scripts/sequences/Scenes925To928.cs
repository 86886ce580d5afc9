namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The verger of Jelling plays Tamsel for the key to the glass over the king's stones, and loses it.</summary>
public sealed class Scene925Behaviour() : SequenceScene(Music(), Blocks("puzzle_20", Lines(0, 16, wheel: true)), Lines(17, 20, wheel: true));

public sealed class Scene927_1Behaviour() : SequenceScene(Music(), TimeCard("2 hours later"));

public sealed class Scene928Behaviour() : SequenceScene(Music(), Lines(0, 4));
