/*
 * Declares story scenes that each finish on a Split, given a sentence about what can be learned
 * and a short label for taking it up. The classes have no bodies: each only hands SequenceScene
 * its steps, and the argument order is the playing order. Most name a ready-made opening, Dialogue
 * or AnimationThenDialogue, and add the split after it.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene25Behaviour() : SequenceScene(Dialogue, Split("Tamsel and Dorran had a date at college", "Remember"));
public sealed class Scene98Behaviour() : SequenceScene(AnimationThenDialogue, Split("Dorran wants to confess", "Listen"));
public sealed class Scene127Behaviour() : SequenceScene(AnimationThenDialogue, Split("John can tell what happened to Olivia", "Find out"));
public sealed class Scene201Behaviour() : SequenceScene(
    AnimationThenDialogue, Split("Olivia can tell you about the night she ran", "Listen"));
public sealed class Scene187Behaviour() : SequenceScene(
    AnimationThenDialogue, Split("Conrad knows the details of the scam", "Find out"));
public sealed class Scene283_1Behaviour() : SequenceScene(Dialogue, Split("Dorran can tell what happened to Chiara", "Find out"));
public sealed class Scene286Behaviour() : SequenceScene(Dialogue, Split("Don Guiseppe found out what Chiara meant to do", "Find out"));
/// <summary>
/// Lists its opening step by step instead of naming a ready-made one; LinesFrom(0) has to stay
/// ahead of the split, or the choice would come before the talk.
/// </summary>
public sealed class Scene258Behaviour() : SequenceScene(
    Music(), Place(), Asset(0), LinesFrom(0), Split("Dorran wants to tell you about his parents", "Listen"));
public sealed class Scene341Behaviour() : SequenceScene(Dialogue, Split("Wilson has more film to show", "Show"));
public sealed class Scene348Behaviour() : SequenceScene(
    Dialogue, Split("John and Olivia have their own reason for being at the stones", "Find out"));
public sealed class Scene422Behaviour() : SequenceScene(
    Music(), Place(), LinesFrom(0), Split("Something happened between Dorran and Luisita", "Find out"));
public sealed class Scene692Behaviour() : SequenceScene(Dialogue, Split("Gran wants to see Tamsel and Dorran in China", "Show photos"));
