using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Sources.Scenes.Story.Scripts;

/// <summary>The lamp brought up to the slab: Helen's hand in the square of runes, and the rule of it.</summary>
public sealed class Scene971Behaviour() : SequenceScene(Music(), Asset(0), Lines(0, 12, wheel: true));
