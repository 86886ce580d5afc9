/*
 * Plays three scenes, then two with no steps, which end at once.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene441Behaviour() : SequenceScene(Music(), Line(0), StartAsset(0), Lines(1, 2), Asset(1), Line(3), Asset(2), LinesFrom(4));
public sealed class Scene442Behaviour() : SequenceScene(Dialogue);
public sealed class Scene443Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene444Behaviour() : SequenceScene();
public sealed class Scene445Behaviour() : SequenceScene();
