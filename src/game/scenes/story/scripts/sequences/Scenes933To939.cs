namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Tivoli by night while Jack watches the canal door, the two of them side by side, so that his face shows as she speaks of it; the
/// offer is Dorran's evening out, the rides, the stall and the lake. Her phone is in her hand while she reads out Jack's messages.
/// </summary>
public sealed class Scene933Behaviour() : SequenceScene(
    Music(), Hide(PhoneInHand), Place(), Asset(0), Wait(1), Lines(0, 2), Show(PhoneInHand), Lines(3, 5), Hide(PhoneInHand), Lines(6, 20),
    Split("Dorran invites Tamsel on a date", "Say yes!"))
{
    private const string PhoneInHand = "hands/tamsel-phone-text";
}

/// <summary>
/// Tivoli's wooden roller coaster: they board, ride it in its front car from the brakeman's wink at his lever to "again", with the roofs, the canal
/// and the grey van below them at the top, and walk on to the carousel and the stall with the bear.
/// </summary>
public sealed class Scene933_1Behaviour() : SequenceScene(
    Music(), Hide(Car), Hide(Brakeman), Hide(View), Hide(Stall), StartAsset(0), Lines(0, 1, wheel: true), Show(Car), Show(Brakeman),
    Lines(2, 3, wheel: true), Hide(Brakeman),
    Hide(Carousel), Show(View), Lines(4, 7, wheel: true), Hide(View), Show(Carousel), Line(8, wheel: true), Hide(Car), Lines(9, 13, wheel: true), Show(Stall),
    Line(14, wheel: true))
{
    private const string Car = "tivoli/coaster-car";
    private const string Brakeman = "tivoli/brakeman";
    private const string View = "tivoli/top-view";
    private const string Stall = "tivoli/bear-stall";
    private const string Carousel = "tivoli/carousel";
}

public sealed class Scene933_4Behaviour() : SequenceScene(Music(), TimeCard("A little bit later"));

public sealed class Scene934Behaviour() : SequenceScene(Music(), Lines(0, 6));

public sealed class Scene935Behaviour() : SequenceScene(Music(), Lines(0, 3));

public sealed class Scene936Behaviour() : SequenceScene(
    Music(), Asset(0), Wait(1), Lines(0, 1, wheel: true), Asset(1), Lines(2, 10, wheel: true),
    Together(Line(11, wheel: true), InTurn(Wait(1), Asset(2))), Line(12, wheel: true), Asset(3), Lines(13, 16, wheel: true));

public sealed class Scene937Behaviour() : SequenceScene(Music(), Lines(0, 25));

public sealed class Scene937_1Behaviour() : SequenceScene(Music(), TimeCard("1 hour later"));

/// <summary>One knock at the canal door, with Helen's lid held up to the keeper on his chain.</summary>
public sealed class Scene938Behaviour() : SequenceScene(
    Music(), Place(), Asset(0), Wait(1), BubblesAt(-0.3f), Lines(0, 26, wheel: true));

public sealed class Scene939_1Behaviour() : SequenceScene(Music(), TimeCard("30 minutes later"));
