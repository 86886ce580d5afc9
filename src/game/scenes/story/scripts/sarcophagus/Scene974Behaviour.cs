using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Sources.Scenes.Story.Scripts;

/// <summary>Through the inner door to the coffin on its three steps; the music of the lock plays on.</summary>
public sealed class Scene974Behaviour() : SequenceScene(Asset(0), BubblesAt(9), Lines(0, 7, wheel: true));

/// <summary>The Kramers' boat at the island; Eric goes up to keep them out, and the others stay to copy the lid.</summary>
public sealed class Scene976_1Behaviour() : SequenceScene(Music(), Lines(0, 8, wheel: true), Asset(0), Lines(9, 12, wheel: true));
