/*
 * Puts a person's drawing together from shared SVG parts found by id, either feature.layer or
 * layer.emotion. The constructor checks the features and mixes a palette; Layer, Figure and
 * Portrait then differ only in the view and the layers that they hand to Compose. Draw collects
 * the parts of each layer, and SvgKit calls Paint on attribute values to turn palette tokens into
 * this person's colours.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Kestrova.Tessaly.Models;
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Staging;

/// <summary>Draws one person from the parts in <c>cast/parts/</c>: layer by layer for the skeleton, or whole as a still.</summary>
public sealed partial class Puppet
{
    public const string EyesClosed = "closed";

    public static readonly SKRect Frame = SKRect.Create(0, -60, Stock.FigureWidth, Stock.FigureHeight);

    private const int EyeLine = 335;

    /// <summary>
    /// Create takes a width and a height, so this spans 60 to 740 across and -10 to 670 down, while
    /// the boxes in Layers give left, top, right and bottom edges.
    /// </summary>
    private static readonly SKRect Bust = SKRect.Create(60, -10, 680, 680);

    private readonly Person person;
    private readonly SvgKit kit;
    private readonly Dictionary<string, string> palette;

    public Puppet(Person person, IEnumerable<SourceFile> parts)
    {
        this.person = person;
        kit = new SvgKit(parts, Stock.FigureWidth);
        // A feature needs a part in at least one layer; a misspelt one would otherwise draw
        // nothing without a word, as Draw passes over ids that are not found.
        if (person.Features.FirstOrDefault(feature => Layers.All(layer => kit.Find($"{feature}.{layer.Name}") is null)) is { } unknown)
        {
            throw new ContentException(Person.Source, person.Line, $"No part in cast/parts draws the feature \"{unknown}\".");
        }

        var isMadeUp = person.Features.Contains("made-up");
        palette = new()
        {
            ["skin"] = person.Skin,
            ["hair"] = person.Hair,
            ["iris"] = person.Iris,
            ["coat"] = person.Coat,
            ["top"] = person.Top,
            ["accent"] = person.Accent,
            ["shade"] = Tones.Multiply(person.Skin, "#EBD0D0"),
            ["crease"] = Tones.Multiply(person.Skin, "#C4949C"),
            ["lip"] = isMadeUp ? Tones.Mix(person.Skin, "#D8305A", 0.68f) : Tones.Multiply(person.Skin, "#D4929A"),
            ["brow"] = isMadeUp ? "3" : "9",
        };
    }

    /// <summary>From back to front, each with the box that it is cut to.</summary>
    public static IReadOnlyList<PuppetLayer> Layers { get; } =
    [
        new("back", new(120, -20, 680, 840)),
        new("body", new(40, 430, 760, 1400)),
        new("head", new(220, 110, 580, 570)),
        new("eyes", new(280, 280, 520, 370), ShowsEmotion: true),
        new("mouth", new(340, 416, 460, 486), ShowsEmotion: true),
        new("brows", new(280, 230, 520, 320), ShowsEmotion: true),
        new("front", new(150, 30, 650, 870)),
    ];

    public static IReadOnlyList<SourceFile> Parts(SourceTree sources) => sources.Under("cast/parts", ".svg");

    public string Layer(PuppetLayer layer, string emotion) => Compose(layer.Box, [layer], emotion);

    public string Figure(string emotion) => Compose(Frame, Layers, emotion);

    public string Portrait(string emotion) => Compose(Bust, Layers, emotion);

    /// <summary>A name of the palette in braces, optionally made lighter or darker by a percentage: {hair+14}, {coat-20}.</summary>
    [GeneratedRegex(@"^\{([a-z]+)([+-]\d+)?\}$")]
    private static partial Regex TokenPattern();

    /// <summary>
    /// The features double as conditions, so data-when in a part can test what else the person
    /// wears.
    /// </summary>
    private string Compose(SKRect view, IEnumerable<PuppetLayer> layers, string emotion) =>
        kit.Compose(view, layers.Select(layer => Draw(layer, emotion)), person.Features, Paint);

    private XElement Draw(PuppetLayer layer, string emotion)
    {
        var ids = layer.ShowsEmotion ? [$"{layer.Name}.{emotion}"] : person.Features.Select(feature => $"{feature}.{layer.Name}");
        // Only the body is widened and only the eyes are made taller, about a line that stays put:
        // with Eyes at 1.1 the offset is 335 * (1 - 1.1) = -33.5, so y 335 goes to 368.5 - 33.5,
        // which is 335 again.
        var (scaleX, scaleY) = (layer.Name == "body" ? person.Build : 1, layer.Name == "eyes" ? person.Eyes : 1);
        var stretch = $"matrix({scaleX} 0 0 {scaleY} {Frame.MidX * (1 - scaleX)} {EyeLine * (1 - scaleY)})";
        return SvgKit.Group(stretch, ids.Select(kit.Find));
    }

    private string Paint(string value)
    {
        if (TokenPattern().Match(value) is not { Success: true, Groups: [_, var name, var change] })
        {
            return value;
        }

        // The sign is parsed with the digits: {hair+14} gives 0.14 and is lightened, {coat-20}
        // gives -0.2 and is darkened by 0.2. A bare name gives 0 and the palette's value as it is,
        // which suits "brow", a number and not a colour.
        var share = change.Success ? int.Parse(change.Value) / 100f : 0;
        return share switch
        {
            < 0 => Tones.Darker(palette[name.Value], -share),
            > 0 => Tones.Lighter(palette[name.Value], share),
            _ => palette[name.Value],
        };
    }
}

public sealed record PuppetLayer(string Name, SKRect Box, bool ShowsEmotion = false)
{
    /// <summary>
    /// Names both the file that CastStep writes and the image in the skeleton: eyes with "closed"
    /// gives eyes-closed, while body gives body for any emotion.
    /// </summary>
    public string Image(string emotion) => ShowsEmotion ? $"{Name}-{emotion}" : Name;
}
