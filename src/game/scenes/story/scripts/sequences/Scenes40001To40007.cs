namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>By the fire: Hamid tells where Zudarud rode and how his call broke off; the fire first, then the mess tent.</summary>
public sealed class Scene40002Behaviour() : SequenceScene(
    Music(), Lines(0, 17, wheel: true), Asset(0), Line(18, wheel: true), Asset(1), LinesFrom(19, wheel: true));

public sealed class Scene40003Behaviour() : SequenceScene(Music());

/// <summary>The camp's old valve set, dead on its crate.</summary>
public sealed class Scene40003_0Behaviour() : SequenceScene(Music(), LinesFrom(0));

/// <summary>Zudarud's voice through the static, in pieces.</summary>
public sealed class Scene40003_2Behaviour() : SequenceScene(Music(), StartAsset(0), LinesFrom(0));

public sealed class Scene40003_3Behaviour() : SequenceScene(Music(), LinesFrom(0));

public sealed class Scene40004Behaviour() : SequenceScene(Music(), StartAsset(0), LinesFrom(0));

public sealed class Scene40005Behaviour() : SequenceScene(Music(), LinesFrom(0));

/// <summary>Zudarud's note to Hamid, read aloud; Tamsel holds up his photograph of the well when she names it.</summary>
public sealed class Scene40006_1Behaviour() : SequenceScene(Music(), Lines(0, 3), StartAsset(0), LinesFrom(4));

/// <summary>On camels out of the camp, Forbearance passing in front, with Hamid's story about to begin.</summary>
public sealed class Scene40007Behaviour() : SequenceScene(Music(), StartAsset(0), Lines(0, 3, wheel: true));

public sealed class Scene40007_1Behaviour() : SequenceScene(Music(), TimeCard("One emotional story later"));

/// <summary>The well at night: the keeper's chair and pipe, and a tent that is not his.</summary>
public sealed class Scene40007_2Behaviour() : SequenceScene(Music(), Lines(0, 12, wheel: true));

public sealed class Scene40007_3Behaviour() : SequenceScene(Music(), TimeCard("A little bit later"));
