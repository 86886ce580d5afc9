using System.Globalization;
using System.Xml.Linq;
using Kestrova.Tessaly.Models;

namespace Kestrova.Tessaly.ContentBuilder.Staging;

/// <summary>
/// Draws every prop in plain SVG, with the shorthands that parts and places use. A prop with parts for some lights only, lamps
/// that are lit after dark, is drawn once for each light; any other is drawn once, for all.
/// </summary>
public sealed class PropStep() : ContentStep("content-builder/stock", "models/stage")
{
    private const string Folder = "art/props";

    public static IReadOnlyList<SourceFile> Props(SourceTree sources) => sources.Under(Folder, ".svg");

    public override IEnumerable<Job> Plan(SourceTree sources) =>
        from prop in Props(sources)
        select new Job(prop.Path, [prop], output => Write(prop, output));

    private static void Write(SourceFile prop, JobOutput output)
    {
        var name = prop.Path[(Folder.Length + 1)..^".svg".Length];
        var root = Xml.Read(prop);
        var kit = new SvgKit([prop], Middle(root) * 2);
        var lights = root.Descendants().Any(element => element.Attribute("data-when") is not null || element.Attribute("data-unless") is not null)
            ? Enum.GetValues<Daylight>()
            : [Daylight.Day];
        foreach (var light in lights)
        {
            output.Write($"{OutputTree.Resources}{Stock.Prop(name, light)}.svg", kit.Redraw(root, [light.ToString().ToLowerInvariant()]));
        }
    }

    // Mirrored parts turn about the middle of the prop's own view.
    private static float Middle(XElement root) =>
        root.Attribute("viewBox")?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is [var left, _, var width, _]
            ? float.Parse(left, CultureInfo.InvariantCulture) + (float.Parse(width, CultureInfo.InvariantCulture) / 2)
            : float.Parse(root.Attribute("width")?.Value ?? "0", CultureInfo.InvariantCulture) / 2;
}
