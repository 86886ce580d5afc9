/*
 * Declares scenes that have no script of their own: each hands SequenceScene a list of steps, one
 * of them a taxi ride to a named place.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene19Behaviour() : SequenceScene(Arrival, Taxi("London"));
public sealed class Scene68Behaviour() : SequenceScene(AnimationThenDialogue, Taxi("Cairo"));
/// <summary>
/// Goes on after the ride with asset 0, while the other scenes here end on it.
/// </summary>
public sealed class Scene122Behaviour() : SequenceScene(Dialogue, Taxi("Rio de Janeiro"), Asset(0));
public sealed class Scene30006Behaviour() : SequenceScene(
    Music(), Place(), Wait(4), LinesFrom(0), Taxi("Queens, New York", "map-suburb"));
public sealed class Scene134Behaviour() : SequenceScene(Dialogue, Taxi("Rio de Janeiro"));
public sealed class Scene171Behaviour() : SequenceScene(Dialogue, Taxi("Athens"));
public sealed class Scene241Behaviour() : SequenceScene(Music(), StartAsset(0), Taxi("Vatican City"));
public sealed class Scene382Behaviour() : SequenceScene(Music(), Taxi("Paris"));
