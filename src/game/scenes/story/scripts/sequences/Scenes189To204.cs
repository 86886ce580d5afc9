/*
 * Drives a stretch made mostly of plain dialogue, with hand-placed cues where the picture changes
 * in mid-talk. Asset numbers name an asset and do not give its turn: Scene189 calls for 1, 0, 3
 * and then 2. Renumbering assets therefore means changing the steps with them.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

// The bubbles hang over their chests, so that the trench wall and the fresh cut under it stand clear above their heads.
public sealed class Scene189Behaviour() : SequenceScene(
    Music(), Asset(1), BubblesAt(-4.6f), StartAsset(0), Lines(0, 3), StartAsset(3), Line(4), StartAsset(2), LinesFrom(5));
public sealed class Scene190Behaviour() : SequenceScene(Dialogue);
public sealed class Scene191Behaviour() : SequenceScene(Dialogue);
public sealed class Scene192Behaviour() : SequenceScene(Dialogue);
public sealed class Scene193Behaviour() : SequenceScene(Dialogue);
public sealed class Scene194Behaviour() : SequenceScene(Dialogue);
public sealed class Scene195Behaviour() : SequenceScene(Music(), Lines(0, 7), Asset(0), LinesFrom(8));
public sealed class Scene196Behaviour() : SequenceScene(Dialogue);
public sealed class Scene197Behaviour() : SequenceScene(Dialogue);
public sealed class Scene198Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene200Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene202Behaviour() : SequenceScene(Animation, Lines(0, 2), Asset(1), Lines(3, 4), StartAsset(2), LinesFrom(5));
public sealed class Scene203Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene203_1Behaviour() : SequenceScene(BubblesAt(9.6f), AnimationThenDialogue);
public sealed class Scene204Behaviour() : SequenceScene(Music(), BubblesAt(9.4f), Asset(0), Line(0), Asset(1), LinesFrom(1));
