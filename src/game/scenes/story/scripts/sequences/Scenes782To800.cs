namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene782Behaviour() : SequenceScene(Dialogue);

public sealed class Scene784Behaviour() : SequenceScene(Music(), TimeCard("30 minutes later"));

public sealed class Scene785Behaviour() : SequenceScene(Dialogue);

public sealed class Scene786Behaviour() : SequenceScene(Dialogue);
