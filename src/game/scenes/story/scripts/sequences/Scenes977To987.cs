namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Out of the barrow at noon, and Zir's watch from the juniper.</summary>
public sealed class Scene977_1Behaviour() : SequenceScene(Music(), Lines(0, 4, wheel: true));

/// <summary>The tree of the keepers read against the runes of the grave chamber's door posts.</summary>
public sealed class Scene977_2Behaviour() : SequenceScene(Music(), BubblesAt(9.6f), Lines(0, 31, wheel: true));

/// <summary>On the top of the barrow, the twins' drone comes up over the landing as Zir sees it, and all four get down low as she says so.</summary>
public sealed class Scene978Behaviour() : SequenceScene(
    Music(), Lines(0, 2, wheel: true), Asset(0), StartAsset(1), Line(3, wheel: true), Lines(4, 7, wheel: true));

public sealed class Scene979_1Behaviour() : SequenceScene(Music(), Lines(0, 1));

public sealed class Scene979_2Behaviour() : SequenceScene(Music(), Lines(0, 1));

public sealed class Scene980Behaviour() : SequenceScene(Music(), Lines(0, 1));

public sealed class Scene981Behaviour() : SequenceScene(Music(), LinesFrom(0));

public sealed class Scene981_1Behaviour() : SequenceScene(Music(), LinesFrom(0));

public sealed class Scene983Behaviour() : SequenceScene(Music(), LinesFrom(0));

/// <summary>On the water, with the drone still over the island; the offer is why Zir is so angry with the twins.</summary>
public sealed class Scene984Behaviour() : SequenceScene(
    Music(), PlainWait(1), Asset(0), LinesFrom(0, wheel: true),
    Split("Why is Zir so angry with the Kramer twins?", "Discover"));

public sealed class Scene984_1Behaviour() : SequenceScene(Music(), LinesFrom(0));

/// <summary>Ivy's film of the roses plays through on Zir's phone before anybody speaks over it.</summary>
public sealed class Scene984_2Behaviour() : SequenceScene(Music(), PlainWait(4.5), Lines(0, 3));

public sealed class Scene985Behaviour() : SequenceScene(Music(), PlainWait(1), Asset(0), LinesFrom(0, wheel: true));

public sealed class Scene985_1Behaviour() : SequenceScene(Music(), Sound("outboard", loop: true), PlainWait(1), Asset(0), LinesFrom(0, wheel: true));

// Stockholm's lights lie along the far shore over their heads, so the bubbles hang below the faces, clear of the skyline.
public sealed class Scene986Behaviour() : SequenceScene(
    Music(), PlainWait(1), Asset(0), BubblesAt(-5.6f), Lines(0, 1), BubblesAt(7f), Line(2), BubblesAt(-5.6f), LinesFrom(3));

/// <summary>Bosse puts them ashore at a jetty on the city's edge, in the first snow.</summary>
public sealed class Scene987Behaviour() : SequenceScene(
    Music(), Hide(Gloves), PlainWait(1), Asset(0), Lines(0, 1, wheel: true), Show(Gloves), Line(2, wheel: true), Hide(Gloves),
    LinesFrom(3, wheel: true))
{
    // Zir's mother's gloves, held up out of her pocket while she speaks of them.
    private const string Gloves = "hands/zir-gloves";
}
