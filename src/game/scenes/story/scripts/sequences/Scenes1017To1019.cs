namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Melony in the old church: who came this morning, what they asked for, and who cleaned the altar piece.</summary>
public sealed class Scene1017Behaviour() : SequenceScene(Music(), PlainWait(3), Asset(0), Lines(0, 19, wheel: true));

public sealed class Scene1017_2Behaviour() : SequenceScene(Music(), TimeCard("15 minutes later"));

/// <summary>The coats' car behind the church, looked at for a while before anybody speaks.</summary>
public sealed class Scene1018Behaviour() : SequenceScene(Music(), PlainWait(5), LinesFrom(0));

public sealed class Scene1018_1Behaviour() : SequenceScene(Music(), TimeCard("A little bit later"));

/// <summary>The trodden snow of the hill, looked at for a while before anybody speaks.</summary>
public sealed class Scene1019Behaviour() : SequenceScene(Music(), PlainWait(5), LinesFrom(0));

public sealed class Scene1019_2Behaviour() : SequenceScene(Music(), LinesFrom(0));
