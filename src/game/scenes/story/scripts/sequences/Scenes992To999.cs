namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Behind the curtain beside Källarjazz's stage: the sword under glass, and the board's room beyond it.</summary>
public sealed class Scene992Behaviour() : SequenceScene(Music(), Lines(0, 3));

/// <summary>
/// The Collector and Gerbert heard over the room while the camera looks at the case's base, with nobody yet in the middle; then
/// back to the wings, where Tamsel and Jack take turns.
/// </summary>
public sealed class Scene994_1Behaviour() : SequenceScene(
    Music(), PlainWait(2), Asset(0), Lines(0, 1), Asset(1), Lines(2, 3, wheel: true));

/// <summary>The bubbles hang above the power room's bolt and the vault door's wheel, which the lines point at.</summary>
public sealed class Scene996Behaviour() : SequenceScene(Music(), BubblesAt(5.8f), Lines(0, 3), Asset(0), LinesFrom(4));

public sealed class Scene997_1Behaviour() : SequenceScene(Music(), LinesFrom(0));

/// <summary>Out of the back door into the snow, with the sword, the figures along its blade and a boot print by the step.</summary>
public sealed class Scene999Behaviour() : SequenceScene(Music(), Lines(0, 7), Asset(0), LinesFrom(8));
