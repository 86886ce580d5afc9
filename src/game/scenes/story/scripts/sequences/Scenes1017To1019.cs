namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Melony in the old church: who came this morning, what they asked for, and who cleaned the altar piece. The camera comes down
/// from the altar piece as she begins.
/// </summary>
public sealed class Scene1017Behaviour() : SequenceScene(Music(), StartAsset(0), PlainWait(1.5), Lines(0, 19, wheel: true));

public sealed class Scene1017_2Behaviour() : SequenceScene(Music(), TimeCard("15 minutes later"));

/// <summary>The coats' car behind the church, seen on its own before the three of them come round the corner to it.</summary>
public sealed class Scene1018Behaviour() : SequenceScene(Music(), Asset(0), PlainWait(1), LinesFrom(0));

public sealed class Scene1018_1Behaviour() : SequenceScene(Music(), TimeCard("A little bit later"));

/// <summary>The trodden snow of the hill, looked at for a while before anybody speaks; Tamsel takes her phone out to Ivy's channel
/// only once Dorran has thought of it.</summary>
public sealed class Scene1019Behaviour() : SequenceScene(Music(), PlainWait(5), Lines(0, 4), Asset(0), LinesFrom(5));

public sealed class Scene1019_2Behaviour() : SequenceScene(Music(), LinesFrom(0));
