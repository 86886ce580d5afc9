namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The bubbles hang over the trees, clear of the tarpaulin under the big tree behind the four.</summary>
public sealed class Scene851Behaviour() : SequenceScene(Music(), BubblesAt(4.6f), Lines(0, 12, wheel: true), StartAsset(0), LinesFrom(13, wheel: true));
public sealed class Scene852Behaviour() : SequenceScene(Animation);
public sealed class Scene852_1Behaviour() : SequenceScene(Music(), Wait(5), LinesFrom(0));
public sealed class Scene853Behaviour() : SequenceScene(Dialogue);
public sealed class Scene854Behaviour() : SequenceScene(Dialogue);
public sealed class Scene855Behaviour() : SequenceScene(WheelDialogue);
public sealed class Scene856Behaviour() : SequenceScene(Music(), TimeCard("Some time later"));
public sealed class Scene857Behaviour() : SequenceScene(WheelDialogue);
