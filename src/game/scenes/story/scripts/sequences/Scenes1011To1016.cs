namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>On the night coach after midnight, the forest black outside, and what Tamsel means to say to her mother.</summary>
public sealed class Scene1013Behaviour() : SequenceScene(Music(), LinesFrom(0));

/// <summary>Off the coach in Jokkmokk in the blue of a midwinter morning; the coach drives on, and the lines keep to one face.</summary>
public sealed class Scene1014Behaviour() : SequenceScene(Music(), PlainWait(1.5), Asset(0), LinesFrom(0));

public sealed class Scene1014_1Behaviour() : SequenceScene(Music(), TimeCard("1 hour later"));

/// <summary>
/// Ridoz on the phone, and the old church on the hill where Zir's phone went quiet; its door is older than its walls. The camera
/// climbs towards the door while Tamsel starts to talk, so the hill is not empty for long.
/// </summary>
public sealed class Scene1015Behaviour() : SequenceScene(Music(), StartAsset(0), PlainWait(1), Lines(0, 2), Asset(1), BubblesAt(8.4f), Lines(3, 4));
