/*
 * Covers scenes that range from a lone music step to a mix of assets and lines, each given as
 * constructor arguments to SequenceScene. Asset holds the list until it has played, while
 * StartAsset lets the next step begin over it. A range closed at line n is picked up by
 * LinesFrom(n + 1), which runs to the last line.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene556Behaviour() : SequenceScene(Music());
public sealed class Scene604Behaviour() : SequenceScene(DialogueOverAnimation);
public sealed class Scene610Behaviour() : SequenceScene(Dialogue);
public sealed class Scene636Behaviour() : SequenceScene(Dialogue);
public sealed class Scene646Behaviour() : SequenceScene(Dialogue);


public sealed class Scene677_1Behaviour() : SequenceScene(Music(), TimeCard("5 days later"), FadeNotice);
public sealed class Scene678Behaviour() : SequenceScene(DialogueThenAnimation);
public sealed class Scene680Behaviour() : SequenceScene(Music(), TimeCard("3 hours later"));
public sealed class Scene681Behaviour() : SequenceScene(Dialogue);
public sealed class Scene683Behaviour() : SequenceScene(Music(), TimeCard("1 hour later"));
public sealed class Scene684Behaviour() : SequenceScene(Dialogue);
public sealed class Scene686Behaviour() : SequenceScene(Animation);
public sealed class Scene687Behaviour() : SequenceScene(Music(), Asset(0), Lines(0, 1), StartAsset(1), LinesFrom(2));
public sealed class Scene689Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene691Behaviour() : SequenceScene(DialogueOverAnimation);

/// <summary>Three photos from the panda base, each with what Gran makes of it; the lines after the eighteenth are not shown.</summary>
public sealed class Scene692_1Behaviour() : SequenceScene(
    Music(), Asset(0), Lines(0, 5), Asset(1), Lines(6, 11), Asset(2), Lines(12, 17));

public sealed class Scene692_2Behaviour() : SequenceScene(Dialogue);
public sealed class Scene694Behaviour() : SequenceScene(Music(), Lines(0, 2), StartAsset(0), LinesFrom(3));
/// <summary>
/// LinesFrom(0) takes all the lines, so asset 1 closes the scene after the last one, however many
/// the content holds.
/// </summary>
public sealed class Scene696Behaviour() : SequenceScene(Music(), Asset(0), LinesFrom(0), Asset(1));
public sealed class Scene697Behaviour() : SequenceScene(Dialogue);
public sealed class Scene698Behaviour() : SequenceScene(Music(), Line(0), Asset(0), LinesFrom(1));
