namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene25Behaviour() : SequenceScene(Dialogue, Split("Tamsel and Dorran had a date in college", "Remember"));
public sealed class Scene98Behaviour() : SequenceScene(AnimationThenDialogue, Split("Dorran wants to confess", "Listen"));
public sealed class Scene127Behaviour() : SequenceScene(AnimationThenDialogue, Split("John can tell what happened to Olivia", "Find out"));
public sealed class Scene201Behaviour() : SequenceScene(
    AnimationThenDialogue, Split("Olivia is ready to explain her disappearance", "Listen"));
public sealed class Scene187Behaviour() : SequenceScene(
    AnimationThenDialogue, Split("Conrad knows the details of the scam", "Find out"));
public sealed class Scene283_1Behaviour() : SequenceScene(Dialogue, Split("Dorran can tell what happened to Chiara", "Find out"));
public sealed class Scene286Behaviour() : SequenceScene(Dialogue, Split("Don found out about Chiara's intentions", "Find out"));
