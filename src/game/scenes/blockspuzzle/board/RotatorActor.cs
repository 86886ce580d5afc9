namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>Keeps the rotate booster's mark turning.</summary>
public sealed class RotatorActor : AnimationLoaderBehaviour;
