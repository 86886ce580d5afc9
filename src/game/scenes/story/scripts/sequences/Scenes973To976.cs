/*
 * Starts the music, then marks a four-hour jump with a card.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene976_2Behaviour() : SequenceScene(Music(), TimeCard("4 hours later"));
