namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Below the star door in the snow: the raven calls from the stones after the third line, and Helen speaks.</summary>
public sealed class Scene1031Behaviour() : SequenceScene(Music(), Lines(0, 2), Sound("raven"), LinesFrom(3));

/// <summary>The axe pushed over like a lever, and a moment later the stone door grinding open, before the one line.</summary>
public sealed class Scene1033_2Behaviour() : SequenceScene(
    Music(), Sound("lever"), Wait(0.5), Sound("stone-slide"), Line(0), Wait(0.5));

/// <summary>Inside the star door, in the dark, by the lantern.</summary>
public sealed class Scene1034Behaviour() : SequenceScene(Music(), LinesFrom(0));
