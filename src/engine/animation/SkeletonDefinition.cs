namespace Kestrova.Engine;

/// <summary>
/// A cut-out figure as it is written, in JSON or in code: bones, the slots on them from back to front, the pictures that
/// fill the slots, and animations. Lengths are pixels, y is up, and angles are degrees anticlockwise.
/// </summary>
public sealed record SkeletonDefinition
{
    /// <summary>With <see cref="Height"/>, the frame about the origin that is fitted into a UI rectangle.</summary>
    public float Width { get; init; }

    public float Height { get; init; }

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<BoneDefinition> Bones { get; init; } = [];

    public IReadOnlyList<SlotDefinition> Slots { get; init; } = [];

    /// <summary>The first skin is the base: it supplies whatever the skin in use lacks.</summary>
    public IReadOnlyList<Skin> Skins { get; init; } = [];

    public IReadOnlyList<SkeletonClip> Animations { get; init; } = [];
}

public sealed record BoneDefinition(string Name, string? Parent = null, float X = 0, float Y = 0, float Rotation = 0);

/// <param name="Attachment">What the slot shows in the setup pose; none leaves it empty.</param>
public sealed record SlotDefinition(string Name, string Bone, string? Attachment = null);

public sealed record Skin(string Name, IReadOnlyList<Attachment> Attachments);

/// <summary>A picture for a slot, centred at an offset from the slot's bone. Without a size it has its own.</summary>
public sealed record Attachment(string Slot, string Name, string Image, float X = 0, float Y = 0, float Width = 0, float Height = 0);

/// <summary>A named animation of a skeleton. Whatever it has no track for stays in the setup pose.</summary>
public sealed record SkeletonClip(string Name, float Duration)
{
    public IReadOnlyList<ClipTrack> Tracks { get; init; } = [];

    public IReadOnlyList<ClipSwap> Swaps { get; init; } = [];

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];
}

/// <param name="Target">A bone; for <see cref="Channel.Alpha"/>, a slot.</param>
/// <param name="Keys">Pairs of a time and a value, in the order of time.</param>
public sealed record ClipTrack(string Target, Channel Channel, IReadOnlyList<float[]> Keys)
{
    /// <summary>The way from each key to the next.</summary>
    public Ease Ease { get; init; } = Ease.InOutSine;

    internal float ValueAt(float time)
    {
        for (var next = 1; next < Keys.Count; next++)
        {
            if (Keys[next][0] > time)
            {
                var (from, to) = (Keys[next - 1], Keys[next]);
                return float.Lerp(from[1], to[1], Ease.Evaluate(Scalar.InverseLerp(from[0], to[0], time)));
            }
        }

        return Keys[^1][1];
    }
}

/// <summary>What a track changes. Positions and the rotation are offsets from the setup pose; the rest are factors.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Scale,
    Alpha,
}

/// <summary>From its time on, a slot shows another attachment, or none. Swaps are listed in the order of time.</summary>
public sealed record ClipSwap(float Time, string Slot, string? Attachment);

public sealed record ClipEvent(float Time, string Name);
