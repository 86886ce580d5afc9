namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Ashore on the quay in the snow, the twins' boat a few minutes behind: a car to the edge of the old town.</summary>
public sealed class Scene988Behaviour() : SequenceScene(Dialogue, Taxi("Stockholm City"));
