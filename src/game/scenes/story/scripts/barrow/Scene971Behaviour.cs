using Kestrova.Tessaly.Scenes.Story.Scripts;

namespace Kestrova.Tessaly.Sources.Scenes.Story.Scripts;

/// <summary>
/// The lamp brought up to the slab: Helen's hand in the square of runes, and the rule of it. Every line counts the square's rows,
/// so the bubbles hang above it.
/// </summary>
public sealed class Scene971Behaviour() : SequenceScene(Music(), Asset(0), BubblesAt(SquareTop), Lines(0, 12, wheel: true))
{
    private const float SquareTop = 9.5f;
}
