namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Down the passage of the barrow with Eric's lamp, to the slab that ends it.</summary>
public sealed class Scene970Behaviour() : SequenceScene(
    Music(), Place(), Asset(0), Wait(1), BubblesAt(9f), Lines(0, 13, wheel: true));

public sealed class Scene971_2Behaviour() : SequenceScene(Music(), TimeCard("A few minutes later"));

/// <summary>The grave chamber and its inner door, with the boat and the Kramers on their way.</summary>
public sealed class Scene972Behaviour() : SequenceScene(Music(), Lines(0, 21, wheel: true), Asset(0), Lines(22, 22, wheel: true));
