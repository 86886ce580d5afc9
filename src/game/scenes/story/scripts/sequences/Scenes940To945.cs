/*
 * Builds story scenes purely from ordered steps handed to SequenceScene, so argument order sets
 * playing order.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene940Behaviour() : SequenceScene(Music(), Lines(0, 40));

public sealed class Scene941Behaviour() : SequenceScene(
    Music(), Place(), Asset(0), Wait(1), Lines(0, 11, wheel: true), Lines(12, 15, wheel: true));

/// <summary>
/// Ranges include both ends: 0 to 3, the asset, then 4.
/// </summary>
public sealed class Scene942Behaviour() : SequenceScene(Music(), Lines(0, 3), Asset(0), Lines(4, 18));

public sealed class Scene944Behaviour() : SequenceScene(Music(), Line(0), Asset(0), Lines(1, 7), Asset(1), Lines(8, 9));
