namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The sleeping car's corridor over the bridge into Sweden: the twins and their film crew are in the next carriage.</summary>
public sealed class Scene961Behaviour() : SequenceScene(Music(), StartAsset(0), Lines(0, 20, wheel: true));

public sealed class Scene961_1Behaviour() : SequenceScene(Music(), TimeCard("30 minutes later"));

public sealed class Scene963Behaviour() : SequenceScene(Music(), Lines(0, 1));

/// <summary>The dining car after the kitchen has closed, and Ivy at the far table with a board set up for two.</summary>
public sealed class Scene964Behaviour() : SequenceScene(
    Music(), StartAsset(0), Lines(0, 16), Asset(1), Together(Line(17), Asset(2)), Lines(18, 19));

public sealed class Scene964_1Behaviour() : SequenceScene(Music(), TimeCard("30 minutes later"));

/// <summary>
/// Ivy plays Tamsel at Quadrel in the dining car: the twins' map against a lie told on camera about an old drawing. Dorran comes
/// in to apologise before the game, standing until he is told to sit, and Amos once it is lost. Her phone's lamp goes off as
/// she says it has.
/// </summary>
public sealed class Scene965Behaviour() : SequenceScene(
    Music(),
    Blocks(
        "puzzle_21",
        Asset(0), Lines(0, 3, wheel: true), Asset(3), Lines(4, 43, wheel: true),
        Asset(1), Lines(44, 45, wheel: true), Asset(4), Lines(46, 52, wheel: true)),
    Lines(53, 56, wheel: true),
    Asset(2),
    Lines(57, 91, wheel: true));

/// <summary>Jill, at her ovens in New York, remembers a customer whose sword has a horn on its pommel.</summary>
public sealed class Scene965_2Behaviour() : SequenceScene(Music(), Lines(0, 12));

/// <summary>Ridoz lays the hearth's runes over the map's three islands, and only one of them fits.</summary>
public sealed class Scene965_3Behaviour() : SequenceScene(Music(), Lines(0, 4));

public sealed class Scene966Behaviour() : SequenceScene(Music(), StartAsset(0), Lines(0, 10, wheel: true));

public sealed class Scene966_1Behaviour() : SequenceScene(Music(), TimeCard("At the same time..."));

/// <summary>Gerbert, in his saloon at the back of the train, hears that Zir is aboard.</summary>
public sealed class Scene967Behaviour() : SequenceScene(Music(), StartAsset(0), Lines(0, 14));

/// <summary>The landing at dawn, and across the water an island shaped like a horn.</summary>
public sealed class Scene968Behaviour() : SequenceScene(Music(), StartAsset(0), Lines(0, 5));
