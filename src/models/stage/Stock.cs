namespace Kestrova.Tessaly.Models;

/// <summary>Where the story's shared art lies among the packaged resources, and its measures in pixels.</summary>
public static class Stock
{
    public const int PlaceWidth = 1800;
    public const int PlaceHeight = 2436;
    public const int FigureWidth = 800;
    public const int FigureHeight = 1460;
    public const string Neutral = "neutral";

    public static IReadOnlyList<string> Emotions { get; } = [Neutral, "happy", "sad", "angry", "surprised", "thinking"];

    /// <summary>From back to front.</summary>
    public static IReadOnlyList<string> PlaceLayers { get; } = ["far", "middle", "near"];

    public static string PlaceLayer(string place, Daylight light, string layer) =>
        $"places/{place}/{light.ToString().ToLowerInvariant()}-{layer}";

    /// <summary>A skeleton with a looping animation for each emotion.</summary>
    public static string Puppet(string person) => $"cast/{person}/skeleton";

    /// <summary>A square still of the head and shoulders.</summary>
    public static string Portrait(string person, string emotion = Neutral) => $"cast/{person}/portrait-{emotion}";

    /// <summary>A still down to the hips.</summary>
    public static string Figure(string person, string emotion = Neutral) => $"cast/{person}/figure-{emotion}";

    public static string Prop(string name) => $"art/props/{name}";

    /// <summary>A prop as it is drawn in a light. Only a prop with parts for some lights has a drawing for each besides the day's.</summary>
    public static string Prop(string name, Daylight light) =>
        light == Daylight.Day ? Prop(name) : $"{Prop(name)}.{light.ToString().ToLowerInvariant()}";
}

public enum Daylight
{
    Day,
    Dusk,
    Night,
}
