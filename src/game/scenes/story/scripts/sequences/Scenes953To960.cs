namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Knocks from under the farm, heard on the cellar stairs.</summary>
public sealed class Scene953Behaviour() : SequenceScene(Music(), Asset(0), Wait(1), BubblesAt(-7.4f), LinesFrom(0));

public sealed class Scene956Behaviour() : SequenceScene(Music(), Lines(0, 6));

/// <summary>Footsteps overhead before Zir tells where the twins are going.</summary>
public sealed class Scene957Behaviour() : SequenceScene(Music(), Asset(0), Lines(0, 2));

public sealed class Scene958Behaviour() : SequenceScene(Music(), Lines(0, 5));

/// <summary>The train pulls out while the last lines are said, and the compartment door slams shut.</summary>
public sealed class Scene959Behaviour() : SequenceScene(Music(), Lines(0, 12), StartAsset(0), Lines(13, 15));
