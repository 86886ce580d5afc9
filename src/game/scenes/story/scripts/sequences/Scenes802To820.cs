using Kestrova.Tessaly.Story.Replicas;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed class Scene802Behaviour() : SequenceScene(Dialogue);
public sealed class Scene804Behaviour() : SequenceScene(AnimationThenDialogue);
public sealed class Scene807Behaviour() : SequenceScene(Dialogue);
public sealed class Scene808Behaviour() : SequenceScene(Dialogue);
public sealed class Scene809Behaviour() : SequenceScene(AnimationThenDialogue);

/// <summary>Stevenson wants the story from the beginning, and Tamsel may tell her all of it.</summary>
public sealed class Scene810Behaviour() : SequenceScene(AnimationThenDialogue, Split("The agent is waiting for details", "Tell everything"));
public sealed class Scene810_01Behaviour() : SequenceScene(Dialogue);
public sealed class Scene810_02Behaviour() : SequenceScene(Dialogue);
public sealed class Scene810_03Behaviour() : SequenceScene(Dialogue);

/// <summary>Stevenson's deal, on the boat to the airport.</summary>
public sealed class Scene810_1Behaviour() : SequenceScene(WheelDialogue)
{
    /// <summary>Whoever of the four is speaking.</summary>
    public CharacterSwitchWheelBehaviour CharacterWheel => Wheel;
}

/// <summary>The twins fight at the desk over the last two seats to Cancún, and Tamsel may take a side.</summary>
public sealed class Scene812Behaviour() : SequenceScene(WheelDialogue, Split("Ivy versus Amos", "Help Ivy"))
{
    /// <inheritdoc cref="Scene810_1Behaviour.CharacterWheel"/>
    public CharacterSwitchWheelBehaviour CharacterWheel => Wheel;
}

public sealed class Scene812_1Behaviour() : SequenceScene(WheelDialogue)
{
    /// <inheritdoc cref="Scene810_1Behaviour.CharacterWheel"/>
    public CharacterSwitchWheelBehaviour CharacterWheel => Wheel;
}

public sealed class Scene812_2Behaviour() : SequenceScene(Dialogue);
public sealed class Scene814_1Behaviour() : SequenceScene(DialogueThenAnimation);
public sealed class Scene818Behaviour() : SequenceScene(Dialogue);
public sealed class Scene818_1Behaviour() : SequenceScene(Dialogue);
public sealed class Scene818_2Behaviour() : SequenceScene(Dialogue);
public sealed class Scene820Behaviour() : SequenceScene(Dialogue);
public sealed class Scene820_1Behaviour() : SequenceScene(Music(), Wait(1), LinesFrom(0));
