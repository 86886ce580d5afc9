/*
 * Declares story scenes as lists of steps handed to the SequenceScene constructor, with no bodies
 * of their own. A scene's behaviour is therefore changed through its arguments, whose order
 * matters.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene10006Behaviour() : SequenceScene(Music());
/// <summary>
/// The second range starts at 2, just after the first ends at 1, so moving the asset to another
/// line means changing both numbers.
/// </summary>
public sealed class Scene10006_2Behaviour() : SequenceScene(Music(), Wait(1), Lines(0, 1), Asset(0), Lines(2, 6, wheel: true));
public sealed class Scene10007_0Behaviour() : SequenceScene(Music(), TimeCard("1 hour later"));
public sealed class Scene10007Behaviour() : SequenceScene(Music(), Place(), Wait(1), Asset(0), LinesFrom(0));
public sealed class Scene30001Behaviour() : SequenceScene(Music(), Place(), Wait(3), LinesFrom(0));
public sealed class Scene30002Behaviour() : SequenceScene(Music());
/// <summary>
/// LinesFrom takes 1 because Line(0) has already used the first line.
/// </summary>
public sealed class Scene30002_1Behaviour() : SequenceScene(Music(), Line(0), Asset(0), LinesFrom(1));
public sealed class Scene30003Behaviour() : SequenceScene(Music());
public sealed class Scene30003_1Behaviour() : SequenceScene(Dialogue);
public sealed class Scene30005_0Behaviour() : SequenceScene(Music(), TimeCard("1 hour earlier"));
public sealed class Scene30005Behaviour() : SequenceScene(Music());
public sealed class Scene30005_1Behaviour() : SequenceScene(Music(), Place(), Wait(4), LinesFrom(0, wheel: true));
public sealed class Scene30006_0Behaviour() : SequenceScene(Music(), TimeCard("Now"));
public sealed class Scene30007Behaviour() : SequenceScene(Music(), Place(), Wait(1), Asset(0), LinesFrom(0));
