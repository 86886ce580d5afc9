namespace Kestrova.Tessaly.Scenes.Story.Replicas;

/// <summary>A line of dialogue, ready to be shown.</summary>
/// <param name="Anchor">The speaker's key.</param>
public sealed record ReplicaData(ReplicaText Text, string Anchor, string? Emotion);

/// <param name="Step">How many characters each tick of the typewriter reveals.</param>
public sealed record ReplicaText(ReplicaTitle Title, string Text, int Size, int Step, float Speed, float SpeedFactor);

public sealed record ReplicaTitle(string Text, ReplicaTitleColor Color, int Size);

/// <summary>A speaker's colours, in HTML notation.</summary>
public sealed record ReplicaTitleColor(string GradientUp, string GradientDown, string Shadow);

/// <summary>Sent twice for a line: when it has been typed, and when it is dismissed.</summary>
public sealed record ReplicaFlow(int Index)
{
    public DateTime Time { get; } = Clock.LocalNow;
}
