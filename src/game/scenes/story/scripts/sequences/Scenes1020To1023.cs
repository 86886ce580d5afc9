namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Below the hill, the hut: five seconds of snow and smoke before anybody speaks, then the voices through the wall.</summary>
public sealed class Scene1020Behaviour() : SequenceScene(Music(), Sound("wind", loop: true), PlainWait(5), Lines(0, 2));

/// <summary>Tamsel walks in with the recording playing; the twins choose, and Good Coat goes out to the lake with Zir's figures.</summary>
public sealed class Scene1021Behaviour() : SequenceScene(Music(), PlainWait(1), Asset(0), Lines(0, 13), Asset(1), Lines(14, 15));

/// <summary>Zir's account in the car: the pictures sold unseen.</summary>
public sealed class Scene1022_1Behaviour() : SequenceScene(Music(), Sound("car", loop: true), LinesFrom(0));

/// <summary>Zir's account: the forged tiles that the buyers were shown.</summary>
public sealed class Scene1022_2Behaviour() : SequenceScene(Music(), Sound("car", loop: true), LinesFrom(0));

/// <summary>Zir's account: the film that gives every picture a clean history.</summary>
public sealed class Scene1022_3Behaviour() : SequenceScene(Music(), Sound("car", loop: true), LinesFrom(0));

/// <summary>The nest: Askel's red cabin by the frozen lake, and a magpie on its roof.</summary>
/// <summary>The bubbles hang below the faces, so the red cabin and the door the magpie watches stay in sight.</summary>
public sealed class Scene1023Behaviour() : SequenceScene(Music(), Sound("wings"), BubblesAt(-5.6f), Lines(0, 1));
