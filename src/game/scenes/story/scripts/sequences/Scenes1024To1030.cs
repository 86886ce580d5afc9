namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Askel puts on his coat and takes the axe down from beside the door as Tamsel sees him do it.</summary>
public sealed class Scene1024_1Behaviour() : SequenceScene(Music(), Lines(0, 3), Asset(0), LinesFrom(4));

/// <summary>Up from the shore to the standing stones, on foot.</summary>
public sealed class Scene1026Behaviour() : SequenceScene(Music(), Sound("wind", loop: true), BubblesAt(9), LinesFrom(0));

/// <summary>Good Coat's snowmobile, left on the bay ice below the stones, beside whichever of the two is speaking.</summary>
public sealed class Scene1027Behaviour() : SequenceScene(Music(), LinesFrom(0, wheel: true));

/// <summary>Three seconds of the empty shore, then Melony's car comes along the road with the twins and Zir.</summary>
public sealed class Scene1028Behaviour() : SequenceScene(Music(), PlainWait(3), Asset(0), LinesFrom(0));

public sealed class Scene1028_1Behaviour() : SequenceScene(Music(), TimeCard("A little bit later"));

/// <summary>The northern lights over the stones, three seconds of them before anybody speaks.</summary>
public sealed class Scene1030Behaviour() : SequenceScene(Music(), PlainWait(3), LinesFrom(0));
