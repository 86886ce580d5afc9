/*
 * Rebuilds the whole pose on each call to Set: offsets and slots return to the setup pose, the
 * clip's tracks and swaps overwrite them, and the bone offsets, but not the slots, are blended
 * with the remembered ones before the matrices are composed. Remember copies what the last Set
 * left, so it has to run before Set is given the next clip.
 */
namespace Kestrova.Engine;

/// <summary>Where a skeleton's bones are, and what its slots show, at one moment.</summary>
internal sealed class SkeletonPose(SkeletonData data)
{
    /// <summary>
    /// Position and rotation are added to the setup pose but scale multiplies, so rest needs a
    /// scale of one; a default struct would shrink the bone to nothing.
    /// </summary>
    private static readonly BoneOffset Rest = new(Vector2.Zero, 0, Vector2.One);

    private readonly BoneOffset[] offsets = new BoneOffset[data.Definition.Bones.Count];
    private readonly BoneOffset[] blendFrom = new BoneOffset[data.Definition.Bones.Count];

    /// <summary>From each bone's space to the skeleton's.</summary>
    public Matrix3x2[] Bones { get; } = new Matrix3x2[data.Definition.Bones.Count];

    public (string? Attachment, float Alpha)[] Slots { get; } = new (string?, float)[data.Definition.Slots.Count];

    /// <summary>Keeps the present pose as the one that the next animation blends in from.</summary>
    public void Remember() => offsets.CopyTo(blendFrom, 0);

    /// <param name="weight">From 0, the remembered pose, to 1, the animation's own.</param>
    public void Set(SkeletonClip? clip, float time, float weight)
    {
        Array.Fill(offsets, Rest);
        for (var i = 0; i < Slots.Length; i++)
        {
            Slots[i] = (data.Definition.Slots[i].Attachment, 1);
        }

        for (var i = 0; i < clip?.Tracks.Count; i++)
        {
            Apply(clip.Tracks[i], clip.Tracks[i].ValueAt(time));
        }

        // Stopping at the first later swap relies on their time order; where several for one slot
        // have passed, the last wins.
        for (var i = 0; i < clip?.Swaps.Count && clip.Swaps[i].Time <= time; i++)
        {
            Slots[data.SlotIndex(clip.Swaps[i].Slot)].Attachment = clip.Swaps[i].Attachment;
        }

        for (var i = 0; i < Bones.Length; i++)
        {
            var bone = data.Definition.Bones[i];
            // The blended offset is stored back, so a Remember in mid-blend keeps the mixed pose
            // and not the clip's own.
            var offset = offsets[i] = weight < 1 ? BoneOffset.Blend(blendFrom[i], offsets[i], weight) : offsets[i];
            // The parent's matrix is already this call's, because SkeletonData rejects a bone
            // listed before its parent.
            Bones[i] = Matrix3x2.CreateScale(offset.Scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(bone.Rotation + offset.Rotation))
                * Matrix3x2.CreateTranslation(new Vector2(bone.X, bone.Y) + offset.Position)
                * (bone.Parent is null ? Matrix3x2.Identity : Bones[data.BoneIndex(bone.Parent)]);
        }
    }

    private void Apply(ClipTrack track, float value)
    {
        if (track.Channel == Channel.Alpha)
        {
            Slots[data.SlotIndex(track.Target)].Alpha = value;
            return;
        }

        ref var offset = ref offsets[data.BoneIndex(track.Target)];
        offset = track.Channel switch
        {
            Channel.X => offset with { Position = offset.Position with { X = value } },
            Channel.Y => offset with { Position = offset.Position with { Y = value } },
            Channel.Rotation => offset with { Rotation = value },
            Channel.ScaleX => offset with { Scale = offset.Scale with { X = value } },
            Channel.ScaleY => offset with { Scale = offset.Scale with { Y = value } },
            _ => offset with { Scale = new(value) },
        };
    }

    private readonly record struct BoneOffset(Vector2 Position, float Rotation, Vector2 Scale)
    {
        /// <summary>
        /// Angles are mixed as plain numbers: from 350 to 10 at 0.5 gives 180.
        /// </summary>
        public static BoneOffset Blend(BoneOffset a, BoneOffset b, float t) =>
            new(Vector2.Lerp(a.Position, b.Position, t), float.Lerp(a.Rotation, b.Rotation, t), Vector2.Lerp(a.Scale, b.Scale, t));
    }
}
