namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The club's front in the old town, and two men in the board's coats on its steps.</summary>
public sealed class Scene989Behaviour() : SequenceScene(Dialogue);

/// <summary>Ridoz on the telephone: the club, the party, the sword under glass, and the lock box he calls his home.</summary>
public sealed class Scene990_1Behaviour() : SequenceScene(Dialogue);

public sealed class Scene990_2_1Behaviour() : SequenceScene(Music(), TimeCard("A few minutes later"));

/// <summary>Inside the back door, in the passage that runs to the stage; a message buzzes in Tamsel's pocket.</summary>
public sealed class Scene990_3Behaviour() : SequenceScene(Dialogue);

/// <summary>The lane at the front, where the board's guests are arriving.</summary>
public sealed class Scene990_3_1Behaviour() : SequenceScene(Music(), TimeCard("Meanwhile"));

public sealed class Scene991_1Behaviour() : SequenceScene(Music(), Lines(0, 3));
