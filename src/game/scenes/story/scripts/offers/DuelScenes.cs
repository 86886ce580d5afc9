/*
 * Declares the duel scenes as step lists for SequenceScene, each wrapping its first lines in a
 * Blocks step that names a puzzle and carries the steps belonging to it. Whatever follows Blocks
 * is the aftermath. Line ranges include both ends, so each range starts one past the last:
 * Lines(0, 13) is followed by LinesFrom(14), and moving one bound means moving its neighbour.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene20038Behaviour() : SequenceScene(Music(), Blocks("puzzle_1", Asset(0), Lines(0, 13), Asset(1)), LinesFrom(14));
public sealed class Scene20117Behaviour() : SequenceScene(
    Music(), Blocks("puzzle_3", Lines(0, 10), Asset(0)), Lines(11, 13), Asset(1), LinesFrom(14));
public sealed class Scene20124Behaviour() : SequenceScene(Music(), Blocks("puzzle_4", Lines(0, 7)), LinesFrom(8));
public sealed class Scene20163Behaviour() : SequenceScene(
    Music(), BubblesAt(9.6f), Blocks("puzzle_5", Asset(0), Lines(0, 5), Asset(2)), Line(6), Asset(1), LinesFrom(7));
public sealed class Scene20216Behaviour() : SequenceScene(Music(), Blocks("puzzle_6", Asset(0), Lines(0, 5), Asset(1)), LinesFrom(6));
public sealed class Scene20222Behaviour() : SequenceScene(
    Music(), Blocks("puzzle_7", Lines(0, 8), Asset(1)), Lines(9, 10), Asset(0), LinesFrom(11));
public sealed class Scene20172Behaviour() : SequenceScene(Music(), StartAsset(0), Blocks("puzzle_9", Lines(0, 4)), LinesFrom(5));
public sealed class Scene20186Behaviour() : SequenceScene(Music(), Blocks("puzzle_8", Lines(0, 6)), LinesFrom(7));
public sealed class Scene20300Behaviour() : SequenceScene(Music(), Blocks("puzzle_10", Asset(0), Lines(0, 9), Asset(1)), Lines(10, 11), Asset(2), LinesFrom(12));
public sealed class Scene20311Behaviour() : SequenceScene(Music(), Blocks("puzzle_11", Lines(0, 5)), LinesFrom(6));
public sealed class Scene20421Behaviour() : SequenceScene(Music(), Blocks("puzzle_13", Lines(0, 13)), LinesFrom(14));
public sealed class Scene20371Behaviour() : SequenceScene(Music(), Blocks("puzzle_12", Asset(0), Lines(0, 4)), LinesFrom(5));
