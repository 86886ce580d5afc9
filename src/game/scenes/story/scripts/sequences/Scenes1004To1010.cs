namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene1004Behaviour() : SequenceScene(Music(), TimeCard("Some time later"));

/// <summary>Jack and Dorran back from either end of Skeppsbron, with nothing but tyre tracks on the main road.</summary>
public sealed class Scene1006Behaviour() : SequenceScene(Dialogue);

/// <summary>Zir's glove by the bench on the quay, pulled off inside out; Jack and Tamsel take turns, so the bench stays in sight.</summary>
public sealed class Scene1007Behaviour() : SequenceScene(WheelDialogue);

public sealed class Scene1008Behaviour() : SequenceScene(Music(), TimeCard("Some time later"));

/// <summary>What the board wants with Zir, where the car went, and who stays in Stockholm with the sword.</summary>
public sealed class Scene1010_2Behaviour() : SequenceScene(Music(), BubblesAt(4f), Lines(0, 11));
