using Newtonsoft.Json;

namespace Kestrova.Engine;

/// <summary>A checked skeleton definition with its pictures. It is immutable, and any number of skeletons may share it.</summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, int> boneIndices = [];
    private readonly Dictionary<string, int> slotIndices = [];
    private readonly Dictionary<string, Sprite> images = [];

    /// <param name="findImage">Gives the sprite for an attachment's image name; for packaged art, <see cref="Sprite.Find"/>.</param>
    /// <exception cref="InvalidDataException">The definition names something that it lacks.</exception>
    public SkeletonData(SkeletonDefinition definition, Func<string, Sprite?> findImage)
    {
        Definition = definition;
        foreach (var bone in definition.Bones)
        {
            Require(bone.Parent is null || boneIndices.ContainsKey(bone.Parent), $"the bone \"{bone.Name}\" precedes its parent");
            Require(boneIndices.TryAdd(bone.Name, boneIndices.Count), $"two bones are named \"{bone.Name}\"");
        }

        foreach (var slot in definition.Slots)
        {
            Require(boneIndices.ContainsKey(slot.Bone), $"there is no bone \"{slot.Bone}\"");
            Require(slotIndices.TryAdd(slot.Name, slotIndices.Count), $"two slots are named \"{slot.Name}\"");
        }

        foreach (var attachment in Skins.SelectMany(skin => skin.Attachments))
        {
            Require(slotIndices.ContainsKey(attachment.Slot), $"there is no slot \"{attachment.Slot}\"");
            var image = images.GetValueOrDefault(attachment.Image) ?? findImage(attachment.Image);
            Require(image is not null, $"there is no image \"{attachment.Image}\"");
            images[attachment.Image] = image!;
        }

        foreach (var clip in Animations)
        {
            Require(clip.Tracks.All(IsSound), $"a track of \"{clip.Name}\" has an unknown target or bad keys");
            Require(clip.Swaps.All(swap => slotIndices.ContainsKey(swap.Slot)), $"\"{clip.Name}\" swaps an unknown slot");
        }
    }

    public SkeletonDefinition Definition { get; }

    public IReadOnlyList<Skin> Skins => Definition.Skins;

    public IReadOnlyList<SkeletonClip> Animations => Definition.Animations;

    /// <summary>A packaged skeleton by its path without ".json". Its images lie in the same folder.</summary>
    public static SkeletonData Load(string path) => Parse(
        Resources.ReadText(path + ".json") ?? throw new FileNotFoundException($"There is no skeleton \"{path}\"."),
        image => Sprite.Find(path[..(path.LastIndexOf('/') + 1)] + image));

    /// <exception cref="InvalidDataException">The text is no sound skeleton.</exception>
    public static SkeletonData Parse(string json, Func<string, Sprite?> findImage)
    {
        try
        {
            var definition = JsonConvert.DeserializeObject<SkeletonDefinition>(json);
            Require(definition is not null, "it is empty");
            return new(definition!, findImage);
        }
        catch (Exception error) when (error is JsonException or ArgumentNullException or NullReferenceException)
        {
            // The reader leaves null in whatever the text omits.
            throw new InvalidDataException($"The skeleton is unreadable: {error.Message}", error);
        }
    }

    /// <summary>Builds a skeleton whose images are regions of pages, which are known by their sprites' names.</summary>
    /// <param name="atlas">A line for each image: its name, its page, and optionally x, y (from the top), width and height.</param>
    /// <exception cref="InvalidDataException">A text is unsound, or a page is missing.</exception>
    public static SkeletonData FromAtlas(string json, string atlas, IEnumerable<Sprite> pages) =>
        Parse(json, new Atlas(atlas, [.. pages]).Find);

    /// <summary>The same figure with only the named animations, in the order given.</summary>
    /// <exception cref="ArgumentException">It has no animation by one of the names.</exception>
    public SkeletonData WithAnimations(params IEnumerable<string> names) => new(
        Definition with
        {
            Animations =
            [
                .. names.Select(name =>
                    FindAnimation(name) ?? throw new ArgumentException($"There is no animation \"{name}\".", nameof(names))),
            ],
        },
        image => images.GetValueOrDefault(image));

    /// <summary>Names are matched in any case.</summary>
    public SkeletonClip? FindAnimation(string name) =>
        Animations.FirstOrDefault(clip => clip.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public Skin? FindSkin(string name) => Skins.FirstOrDefault(skin => skin.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    internal int BoneIndex(string name) => boneIndices[name];

    internal int SlotIndex(string name) => slotIndices[name];

    internal Sprite ImageOf(Attachment attachment) => images[attachment.Image];

    private static void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new InvalidDataException($"The skeleton is unsound: {fault}.");
        }
    }

    private bool IsSound(ClipTrack track) =>
        (track.Channel == Channel.Alpha ? slotIndices : boneIndices).ContainsKey(track.Target)
        && Enum.IsDefined(track.Channel)
        && Enum.IsDefined(track.Ease)
        && track.Keys.Count > 0
        && track.Keys.All(key => key.Length == 2);
}
