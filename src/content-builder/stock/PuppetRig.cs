using Kestrova.Tessaly.Models;
using Newtonsoft.Json;
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Staging;

/// <summary>The puppet's skeleton: it breathes and blinks, and holds its head in its own way for each emotion.</summary>
public static class PuppetRig
{
    private const float BlinkSeconds = 0.13f;

    private static readonly SKPoint Centre = new(Puppet.Frame.MidX, Puppet.Frame.MidY);
    private static readonly SKPoint Neck = new(Puppet.Frame.MidX, 500);

    private static readonly Dictionary<string, Bearing> Bearings = new()
    {
        [Stock.Neutral] = new(Breaths: 2, Tilt: 0, Sway: 1, Lift: 0),
        ["happy"] = new(Breaths: 3, Tilt: 2.5f, Sway: 1.8f, Lift: 3),
        ["sad"] = new(Breaths: 1, Tilt: -3.5f, Sway: 0.8f, Lift: -12),
        ["angry"] = new(Breaths: 4, Tilt: 0, Sway: 0.5f, Lift: -8),
        ["surprised"] = new(Breaths: 3, Tilt: -1, Sway: 0.6f, Lift: 8),
        ["thinking"] = new(Breaths: 2, Tilt: 4, Sway: 1.4f, Lift: 0),
    };

    /// <summary>Every picture of the skeleton, as a layer and the emotion that it shows.</summary>
    public static IEnumerable<(PuppetLayer Layer, string Emotion)> Pictures =>
        from layer in Puppet.Layers
        from emotion in !layer.ShowsEmotion ? [Stock.Neutral] : layer.Name == "eyes" ? [.. Stock.Emotions, Puppet.EyesClosed] : Stock.Emotions
        select (layer, emotion);

    public static string ToJson(Person person)
    {
        // Each person has a rhythm of their own, so that two on a stage never breathe and blink together.
        var seconds = 6.4f + person.Key.Sum(letter => letter) % 9 * 0.2f;
        return JsonConvert.SerializeObject(new
        {
            width = Puppet.Frame.Width,
            height = Puppet.Frame.Height,
            bones = new object[] { new { name = "body" }, new { name = "head", parent = "body", y = Centre.Y - Neck.Y } },
            slots = Puppet.Layers.Select(layer => new { name = layer.Name, bone = BoneOf(layer), attachment = Stock.Neutral }),
            skins = new[] { new { name = "default", attachments = Pictures.Select(picture => Attachment(picture.Layer, picture.Emotion)) } },
            animations = Stock.Emotions.Select(emotion => Animation(emotion, Bearings[emotion], seconds)),
        });
    }

    private static string BoneOf(PuppetLayer layer) => layer.Name == "body" ? "body" : "head";

    private static object Attachment(PuppetLayer layer, string emotion)
    {
        var bone = BoneOf(layer) == "body" ? Centre : Neck;
        return new { slot = layer.Name, name = emotion, image = layer.Image(emotion), x = layer.Box.MidX - bone.X, y = bone.Y - layer.Box.MidY };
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
                Wave("body", "y", -8, 0, bearing.Breaths),
                Wave("head", "y", bearing.Lift, bearing.Lift + 3, bearing.Breaths),
                Wave("head", "rotation", bearing.Tilt - bearing.Sway, bearing.Tilt + bearing.Sway, 1),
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

    /// <summary>Breaths in one loop; the head's tilt and sway in degrees, and its lift in pixels.</summary>
    private sealed record Bearing(int Breaths, float Tilt, float Sway, float Lift);
}
