namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Below the star door in the snow: Helen stands apart under the rock, the raven calls from the stones after the third line, and
/// she speaks; once Tamsel has said her name, she comes down through the drift to her.
/// </summary>
public sealed class Scene1031Behaviour() : SequenceScene(
    Music(), StartAsset(0), Lines(0, 2), Sound("raven"), Lines(3, 4), Asset(1), LinesFrom(5));

/// <summary>The axe pushed over like a lever, and a moment later the stone door grinding open, before the one line.</summary>
public sealed class Scene1033_2Behaviour() : SequenceScene(
    Music(), Sound("lever"), Wait(0.5), Sound("stone-slide"), Line(0), Wait(0.5));

/// <summary>Inside the star door, in the dark, by the lantern.</summary>
public sealed class Scene1034Behaviour() : SequenceScene(Music(), LinesFrom(0));
