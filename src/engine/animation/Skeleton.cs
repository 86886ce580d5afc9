using SkiaSharp;

namespace Kestrova.Engine;

/// <summary>
/// An animated cut-out figure that plays one animation at a time. On a node with a size it fits its frame into the
/// rectangle; otherwise it is drawn about the node, 100 pixels to a unit.
/// </summary>
public class Skeleton : Graphic
{
    private const float UnitsPerPixel = 0.01f;

    private Dictionary<string, string?> pinnedSlots = [];
    private SkeletonPose? pose;
    private float blendLeft;
    private bool isOver;

    public Skeleton(SkeletonData? data = null) => Data = data;

    /// <summary>An event of the animation was passed.</summary>
    public event Action<string>? EventFired;

    /// <summary>The animation reached its end; a looping one does on every pass.</summary>
    public event Action<SkeletonClip>? Completed;

    /// <summary>Setting it starts afresh, in the setup pose and the base skin.</summary>
    public SkeletonData? Data
    {
        get;
        set
        {
            (field, Animation, Skin, pinnedSlots) = (value, null, null, []);
            pose = value is null ? null : new(value);
        }
    }

    public SkeletonClip? Animation { get; private set; }

    public bool IsLooping { get; private set; }

    /// <summary>Seconds since the animation began, counting on through loops. Set it to wind the animation by hand.</summary>
    public float Time { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>How long one animation takes to blend into the next.</summary>
    public float BlendSeconds { get; set; } = 0.2f;

    /// <summary>None is the base skin.</summary>
    public Skin? Skin { get; set; }

    public override Rect? DrawnArea => null;

    private float TimeInClip => IsLooping && Animation is { Duration: > 0 } clip ? Scalar.Repeat(Time, clip.Duration) : Time;

    /// <summary>Plays an animation by its name in any case, from the beginning.</summary>
    public void Play(string name, bool loop = false) =>
        Play(Data?.FindAnimation(name) ?? throw new ArgumentException($"There is no animation \"{name}\".", nameof(name)), loop);

    public void Play(SkeletonClip animation, bool loop = false)
    {
        Pose()?.Remember();
        blendLeft = Animation is not null && TimeScale > 0 ? BlendSeconds : 0;
        (Animation, IsLooping, Time, isOver) = (animation, loop, 0, false);
    }

    /// <summary>Returns to the setup pose.</summary>
    public void Stop() => (Animation, blendLeft) = (null, 0);

    /// <summary>Wears the named skins together; where two fill a slot, the later one shows.</summary>
    public void SetSkin(params IEnumerable<string> names)
    {
        var skins = names.Select(name => Data?.FindSkin(name) ?? throw new ArgumentException($"There is no skin \"{name}\".")).ToList();
        Skin = skins is [var only] ? only : new("mixed", [.. skins.SelectMany(skin => skin.Attachments)]);
    }

    /// <summary>Makes a slot show an attachment, or nothing, whatever the animation says.</summary>
    public void SetAttachment(string slot, string? attachment) => pinnedSlots[slot] = attachment;

    /// <summary>Lets a slot show the animation's attachment again.</summary>
    public void Unpin(string slot) => pinnedSlots.Remove(slot);

    public void ResetSlots() => pinnedSlots.Clear();

    /// <summary>What a slot shows now: its pinned attachment, or the animation's.</summary>
    public string? Showing(string slot) =>
        pinnedSlots.TryGetValue(slot, out var pinned) ? pinned : Pose()?.Slots[Data!.SlotIndex(slot)].Attachment;

    /// <summary>Where a bone is now, in the space of <see cref="Node.WorldPosition"/>.</summary>
    public Vector2 BonePosition(string bone) =>
        Node.ToWorld(Vector2.Transform(Pose()!.Bones[Data!.BoneIndex(bone)].Translation, Placement(Data.Definition)));

    protected internal override Graphic Copy() => new Skeleton(Data)
    {
        Color = Color,
        Skin = Skin,
        Animation = Animation,
        IsLooping = IsLooping,
        Time = Time,
        pinnedSlots = new(pinnedSlots),
    };

    protected internal override void OnFrame()
    {
        blendLeft -= Clock.Delta;
        if (Animation is not { } clip || TimeScale == 0)
        {
            return;
        }

        var (before, after) = (Time, Time += Clock.Delta * TimeScale);
        for (var i = 0; i < clip.Events.Count; i++)
        {
            if (IsPassed(clip, clip.Events[i].Time, before, after))
            {
                EventFired?.Invoke(clip.Events[i].Name);
            }
        }

        // A handler of an event may have started another animation.
        if (Time == after && (IsLooping ? IsPassed(clip, clip.Duration, before, after) : !isOver && after >= clip.Duration))
        {
            isOver = true;
            Completed?.Invoke(clip);
        }
    }

    protected override void Draw(Painter painter)
    {
        if (Data is null || Pose() is not { } posed || Alpha * painter.Alpha <= 0)
        {
            return;
        }

        // A figure fades as one picture: faded part by part, its body would show through its hair.
        if (Alpha * painter.Alpha < 1)
        {
            painter.Canvas.SaveLayer(painter.Paint(Color.White.WithAlpha(Alpha)));
        }

        var placement = Placement(Data.Definition);
        for (var i = 0; i < posed.Slots.Length; i++)
        {
            var slot = Data.Definition.Slots[i];
            var name = pinnedSlots.TryGetValue(slot.Name, out var pinned) ? pinned : posed.Slots[i].Attachment;
            var baseSkin = Data.Skins is [var first, ..] ? first : null;
            if (posed.Slots[i].Alpha > 0 && (Find(Skin, slot, name) ?? Find(baseSkin, slot, name)) is { } part)
            {
                var tint = Color.WithAlpha(posed.Slots[i].Alpha / painter.Alpha);
                DrawPart(painter, part, Data.ImageOf(part), posed.Bones[Data.BoneIndex(slot.Bone)] * placement, tint);
            }
        }
    }

    private static Attachment? Find(Skin? skin, SlotDefinition slot, string? name)
    {
        for (var i = (skin?.Attachments.Count ?? 0) - 1; i >= 0; i--)
        {
            if (skin!.Attachments[i].Slot == slot.Name && skin.Attachments[i].Name == name)
            {
                return skin.Attachments[i];
            }
        }

        return null;
    }

    private static void DrawPart(Painter painter, Attachment part, Sprite image, Matrix3x2 place, Color tint)
    {
        var size = part.Width > 0 && part.Height > 0 ? new Vector2(part.Width, part.Height) : image.Size;
        painter.Canvas.Save();
        painter.Canvas.Concat(new SKMatrix(place.M11, -place.M21, place.M31, -place.M12, place.M22, -place.M32, 0, 0, 1));
        painter.DrawSprite(image, Rect.Around(new(part.X, part.Y), size), tint);
        painter.Canvas.Restore();
    }

    private bool IsPassed(SkeletonClip clip, float moment, float before, float after)
    {
        if (IsLooping && clip.Duration > 0 && before > moment)
        {
            moment += MathF.Ceiling((before - moment) / clip.Duration) * clip.Duration;
        }

        return before <= moment && moment < after;
    }

    private SkeletonPose? Pose()
    {
        pose?.Set(Animation, TimeInClip, blendLeft > 0 ? Ease.InOutSine.Evaluate(1 - blendLeft / BlendSeconds) : 1);
        return pose;
    }

    private Matrix3x2 Placement(SkeletonDefinition frame)
    {
        var area = Node.Rect;
        var isFitted = area is { Width: > 0, Height: > 0 } && frame is { Width: > 0, Height: > 0 };
        var scale = isFitted ? Math.Min(area.Width / frame.Width, area.Height / frame.Height) : UnitsPerPixel;
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(area.Center);
    }
}
