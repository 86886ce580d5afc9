namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene9Behaviour() : SequenceScene(Dialogue, GuardedAction("Turn on"), Asset(0));
public sealed class Scene23Behaviour() : SequenceScene(Music(), Place(), Asset(0), Action("Buy a coffee"), LinesFrom(0));
public sealed class Scene71Behaviour() : SequenceScene(
    Music(), Sound("fire", loop: true), Asset(0), LinesFrom(0), GuardedAction("Go in"), StopSound("fire"));
public sealed class Scene124Behaviour() : SequenceScene(Music(), Lines(0, 2), Action("Pay him"), LinesFrom(3));
public sealed class Scene223Behaviour() : SequenceScene(Music(), Lines(0, 9), Asset(0), LinesFrom(10), GuardedAction("Take the ring"));
public sealed class Scene237Behaviour() : SequenceScene(Music(), Asset(0), LinesFrom(0), GuardedAction("Take"));
public sealed class Scene174Behaviour() : SequenceScene(
    Music(), BubblesAt(6f), Asset(0), Lines(0, 5), GuardedAction("Buy a souvenir"), Line(6), Asset(1), LinesFrom(7));
public sealed class Scene302Behaviour() : SequenceScene(Music(), GuardedAction("Show the passport"), Asset(0), LinesFrom(0));
public sealed class Scene324Behaviour() : SequenceScene(Music(), GuardedAction("Trip up"), Asset(0));

/// <summary>
/// Tamsel takes the key out of the register's spine: it goes from the register and comes up in her hand, beside her face, for the
/// lines that describe it.
/// </summary>
public sealed class Scene252Behaviour() : SequenceScene(
    Music(), Asset(0), GuardedAction("Take the key"), Sound("pick-up"), FadeOut("bull-key"), StartAsset(1), LinesFrom(0));
public sealed class Scene354Behaviour() : SequenceScene(Music(), Sound("radio"), Asset(0), LinesFrom(0), GuardedAction("Turn off"));

/// <summary>Somebody knocks at the mill house and goes on knocking until the door is opened.</summary>
public sealed class Scene414Behaviour() : SequenceScene(
    Music(), Sound("knock", loop: true), GuardedAction("Open the door"), StopSound("knock"), Asset(0));
