namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene929_1Behaviour() : SequenceScene(Music(), TimeCard("1 hour later"));

public sealed class Scene930Behaviour() : SequenceScene(Music(), Lines(0, 14, wheel: true));

public sealed class Scene931_2Behaviour() : SequenceScene(Music(), Lines(0, 20, wheel: true));

public sealed class Scene932_1Behaviour() : SequenceScene(Music(), TimeCard("1 hour later"));
