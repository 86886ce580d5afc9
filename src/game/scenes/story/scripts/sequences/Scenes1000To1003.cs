namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The passage under the palace once more, as the music turns before the way out.</summary>
public sealed class Scene1003_2Behaviour() : SequenceScene(Music());
