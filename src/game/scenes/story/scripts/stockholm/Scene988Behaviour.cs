namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Ashore on the quay in the snow, the twins' boat half an hour behind: a car to the edge of the old town.</summary>
public sealed class Scene988Behaviour() : SequenceScene(BubblesAt(-0.8f), Dialogue, Taxi("Stockholm City"));
