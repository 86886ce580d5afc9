using Kestrova.Tessaly.Models;
using Newtonsoft.Json;
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Staging;

/// <summary>
/// The puppet's skeleton: it breathes and blinks, and holds its head in its own way for each emotion. No bone turns, because
/// without a graphics card a turned picture takes several times as long to draw as a shifted or stretched one.
/// </summary>
public static class PuppetRig
{
    private const float BlinkSeconds = 0.13f;

    private static readonly SKPoint Centre = new(Puppet.Frame.MidX, Puppet.Frame.MidY);
    private static readonly SKPoint Hips = new(Puppet.Frame.MidX, Puppet.Frame.Bottom);
    private static readonly SKPoint Neck = new(Puppet.Frame.MidX, 500);

    private static readonly Dictionary<string, Bearing> Bearings = new()
    {
        [Stock.Neutral] = new(Breaths: 2, Lean: 0, Sway: 2.5f, Lift: 0),
        ["happy"] = new(Breaths: 3, Lean: 0, Sway: 5, Lift: 4),
        ["sad"] = new(Breaths: 1, Lean: -3, Sway: 1.5f, Lift: -12),
        ["angry"] = new(Breaths: 4, Lean: 0, Sway: 1, Lift: -8),
        ["surprised"] = new(Breaths: 3, Lean: 0, Sway: 1, Lift: 9),
        ["thinking"] = new(Breaths: 2, Lean: 4, Sway: 3, Lift: 2),
    };

    /// <summary>Every picture of the skeleton, as a layer and the emotion that it shows.</summary>
    public static IEnumerable<(PuppetLayer Layer, string Emotion)> Pictures =>
        from layer in Puppet.Layers
        from emotion in layer.Name == "eyes" ? [.. Stock.Emotions, Puppet.EyesClosed]
            : layer.ShowsEmotion ? Stock.Emotions
            : [Stock.Neutral]
        select (layer, emotion);

    /// <summary>The idle loop of a wardrobe, by the name that its scripts play it by.</summary>
    public const string IdleAnimation = "tamsel_main_animation";

    /// <summary>A wardrobe's toss of the head, when something has been done to its hair.</summary>
    public const string HairAnimation = "hair_animation";

    private const float HairSeconds = 1.2f;

    public static string ToJson(Person person) =>
        ToJson(person, [new("default", Pictures.Select(picture => Attachment(picture.Layer, picture.Emotion)))], []);

    /// <summary>A wardrobe: a skin for each thing that it holds, and two animations more, for its scripts.</summary>
    public static string ToJson(Person wardrobe, IReadOnlyList<WornSkin> skins)
    {
        var seconds = Rhythm(wardrobe);
        var lists = skins.Select(skin => (skin.Name, from part in skin.Parts
                                                     from picture in Pictures
                                                     where part.Layers.Contains(picture.Layer)
                                                     select Attachment(picture.Layer, picture.Emotion, $"{skin.Name}/")));
        var tossed = new Bearing(Breaths: 2, Lean: 0, Sway: 9, Lift: 6);
        object[] extra =
        [
            Renamed(Animation(Stock.Neutral, Bearings[Stock.Neutral], seconds), IdleAnimation, seconds),
            Renamed(Animation(Stock.Neutral, tossed, HairSeconds), HairAnimation, HairSeconds),
        ];
        return ToJson(wardrobe, lists, extra);
    }

    private static float Rhythm(Person person) => 6.4f + person.Key.Sum(letter => letter) % 9 * 0.2f;

    private static object Renamed(object animation, string name, float seconds)
    {
        var json = JsonConvert.SerializeObject(animation);
        var value = Newtonsoft.Json.Linq.JObject.Parse(json);
        value["name"] = name;
        value["duration"] = seconds;
        return value;
    }

    private static string ToJson(Person person, IEnumerable<(string Name, IEnumerable<object> Attachments)> skins, object[] extra)
    {
        // Each person has a rhythm of their own, so that two on a stage never breathe and blink together.
        var seconds = Rhythm(person);
        return JsonConvert.SerializeObject(new
        {
            width = Puppet.Frame.Width,
            height = Puppet.Frame.Height,
            bones = new object[]
            {
                new { name = "body", y = Centre.Y - Hips.Y },
                new { name = "head", parent = "body", y = Hips.Y - Neck.Y },
                new { name = "face", parent = "head" },
            },
            slots = Puppet.Layers.Select(layer => new { name = layer.Name, bone = BoneOf(layer), attachment = Stock.Neutral }),
            skins = skins.Select(skin => new { name = skin.Name, attachments = skin.Attachments }),
            animations = Stock.Emotions.Select(emotion => Animation(emotion, Bearings[emotion], seconds)).Concat(extra),
        });
    }

    private static string BoneOf(PuppetLayer layer) => layer.Name == "body" ? "body" : layer.ShowsEmotion ? "face" : "head";

    private static object Attachment(PuppetLayer layer, string emotion, string folder = "")
    {
        var bone = BoneOf(layer) == "body" ? Hips : Neck;
        var (x, y) = (layer.Box.MidX - bone.X, bone.Y - layer.Box.MidY);
        return new { slot = layer.Name, name = emotion, image = folder + layer.Image(emotion), x, y };
    }

    private static object Animation(string emotion, Bearing bearing, float seconds)
    {
        var face = Puppet.Layers.Where(layer => layer.ShowsEmotion).Select(layer => Swap(0, layer.Name, emotion));
        var blinks = new[] { 0.3f * seconds, 0.82f * seconds }
            .SelectMany(time => new[] { Swap(time, "eyes", Puppet.EyesClosed), Swap(time + BlinkSeconds, "eyes", emotion) });
        return new
        {
            name = emotion,
            duration = seconds,
            tracks = new[]
            {
                Wave("body", "scaleY", 1, 1.008f, bearing.Breaths),
                Wave("head", "y", bearing.Lift, bearing.Lift + 3, bearing.Breaths),
                Wave("head", "x", bearing.Lean - bearing.Sway, bearing.Lean + bearing.Sway, 1),

                // The features go a little further than the head, which makes it seem to turn and nod.
                Wave("face", "x", (bearing.Lean - bearing.Sway) / 2, (bearing.Lean + bearing.Sway) / 2, 1),
                Wave("face", "y", bearing.Lift / 3, bearing.Lift / 3 + 1, bearing.Breaths),
            },
            swaps = face.Concat(blinks),
        };

        static object Swap(float time, string slot, string attachment) => new { time, slot, attachment };

        object Wave(string target, string channel, float low, float high, int cycles) => new
        {
            target,
            channel,
            keys = Enumerable.Range(0, 2 * cycles + 1).Select(i => new[] { seconds * i / (2 * cycles), i % 2 == 0 ? low : high }),
        };
    }

    /// <summary>Breaths in one loop; and in pixels, how far the head leans aside, sways and is lifted.</summary>
    private sealed record Bearing(int Breaths, float Lean, float Sway, float Lift);
}
