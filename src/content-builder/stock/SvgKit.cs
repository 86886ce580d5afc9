/*
 * Indexes the elements of several SVG files by id and expands their shorthands into plain SVG. The
 * constructor needs all the files that a drawing refers to, as it fails on a repeated id, a
 * reference to nothing or a malformed data-repeat. Compose and Redraw both go through Flatten,
 * which has Expand work out the content and then gathers the definitions that it uses. Expand
 * builds new elements, so one kit can serve many results with different conditions and paints.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Kestrova.Tessaly.ContentBuilder.Staging;

/// <summary>
/// Drawings with ids, from which plain SVG files are put together. The sources may use a few shorthands, which
/// <c>docs/story.md</c> lists; each result carries only the definitions that it refers to.
/// </summary>
public sealed partial class SvgKit
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly Dictionary<string, XElement> parts = [];
    private readonly float width;

    /// <param name="width">Mirrored elements are mirrored about the middle of this.</param>
    public SvgKit(IEnumerable<SourceFile> files, float width)
    {
        this.width = width;
        var elements = files.SelectMany(file => Xml.Read(file).DescendantsAndSelf().Select(element => (file, element))).ToList();
        foreach (var (file, element) in elements)
        {
            if (element.Attribute("id")?.Value is { } id && !parts.TryAdd(id, element))
            {
                throw file.Error(element.Line(), $"The id \"{id}\" is used twice.");
            }
        }

        // References wait for a second pass, as one may point to an id further on or in a later
        // file.
        foreach (var (file, element) in elements)
        {
            if (References(element).FirstOrDefault(id => !parts.ContainsKey(id)) is { } missing)
            {
                throw file.Error(element.Line(), $"Nothing has the id \"{missing}\".");
            }

            if (element.Attribute("data-repeat") is { } repeat && !RepeatPattern().IsMatch(repeat.Value))
            {
                throw file.Error(element.Line(), "data-repeat takes a count, dx and dy, once or twice.");
            }
        }
    }

    public XElement? Find(string id) => parts.GetValueOrDefault(id);

    public static XElement Group(string transform, params IEnumerable<XElement?> content) =>
        new(Svg + "g", new XAttribute("transform", transform), content);

    /// <param name="conditions">What <c>data-when</c> and <c>data-unless</c> test for.</param>
    /// <param name="paint">Rewrites every attribute's value, except inside elements of the class "lit".</param>
    public string Compose(
        SKRect view, IEnumerable<XElement> content, IReadOnlyCollection<string> conditions, Func<string, string> paint) =>
        new XElement(
            Svg + "svg",
            new XAttribute("width", view.Width),
            new XAttribute("height", view.Height),
            new XAttribute("viewBox", $"{view.Left} {view.Top} {view.Width} {view.Height}"),
            Flatten(content, conditions, paint)).ToString(SaveOptions.DisableFormatting);

    /// <summary>
    /// A whole drawing in plain SVG, its root kept as it is written with every attribute on it, its colours as they are.
    /// </summary>
    /// <param name="conditions">What <c>data-when</c> and <c>data-unless</c> test for.</param>
    public string Redraw(XElement root, IReadOnlyCollection<string> conditions) =>
        new XElement(
            root.Name,
            root.Attributes(),
            Flatten(root.Elements().Where(element => element.Name != Svg + "defs"), conditions, value => value))
            .ToString(SaveOptions.DisableFormatting);

    /// <summary>The definitions that <paramref name="content"/> refers to, then the content itself, each expanded.</summary>
    private List<XElement> Flatten(IEnumerable<XElement> content, IReadOnlyCollection<string> conditions, Func<string, string> paint)
    {
        var body = content.SelectMany(element => Expand(element, conditions, paint)).ToList();
        var definitions = new SortedDictionary<string, XElement>(StringComparer.Ordinal);
        var pending = new Queue<XElement>(body);
        while (pending.TryDequeue(out var user))
        {
            // The filter runs as each id is reached, so an id met twice is expanded once, and
            // definitions that refer to each other do not loop for ever.
            foreach (var id in user.DescendantsAndSelf().SelectMany(References).Where(id => !definitions.ContainsKey(id)))
            {
                var expanded = Expand(parts[id], conditions, paint).ToList();
                // A part that is hidden by its conditions gives no element and a repeated one
                // gives several, so a group holds them under the one id, which is set again
                // because Expand drops ids.
                definitions[id] = expanded is [var only] ? only : new XElement(Svg + "g", expanded);
                definitions[id].SetAttributeValue("id", id);
                pending.Enqueue(definitions[id]);
            }
        }

        return [new XElement(Svg + "defs", definitions.Values), .. body];
    }

    private static string[] Words(XElement element, string attribute) =>
        element.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// An href of #leaf is wrapped as url(#leaf) so that one pattern serves both forms; the
    /// reference must be the attribute's whole value.
    /// </summary>
    private static IEnumerable<string> References(XElement element) =>
        from attribute in element.Attributes()
        let match = ReferencePattern().Match(attribute.Name == "href" ? $"url({attribute.Value})" : attribute.Value)
        where match.Success
        select match.Groups[1].Value;

    private static XElement Transformed(XElement element, string transform)
    {
        var copy = new XElement(element);
        // The new transform goes in front and so acts after the element's own, moving it as
        // already placed.
        copy.SetAttributeValue("transform", $"{transform} {element.Attribute("transform")?.Value}".TrimEnd());
        return copy;
    }

    [GeneratedRegex(@"^url\(#(.+)\)$")]
    private static partial Regex ReferencePattern();

    [GeneratedRegex(@"^\d+( -?\d+){2}( \d+( -?\d+){2})?$")]
    private static partial Regex RepeatPattern();

    private IEnumerable<XElement> Expand(XElement source, IReadOnlyCollection<string> conditions, Func<string, string> paint)
    {
        // One matching word of data-when is enough to show the element, and one of data-unless is
        // enough to hide it. An absent or empty data-when sets no condition.
        if ((Words(source, "data-when") is [_, ..] wanted && !wanted.Any(conditions.Contains))
            || Words(source, "data-unless").Any(conditions.Contains))
        {
            return [];
        }

        var classes = Words(source, "class");
        // The paint that changes nothing is handed on to the children too, so a whole lit group
        // keeps its colours.
        paint = classes.Contains("lit") ? value => value : paint;
        var element = new XElement(
            source.Name,
            from attribute in source.Attributes()
            let name = attribute.Name.LocalName
            where name is not ("id" or "class") && !name.StartsWith("data-", StringComparison.Ordinal)
            select new XAttribute(attribute.Name, name == "href" ? attribute.Value : paint(attribute.Value)),
            source.Nodes().SelectMany(child => child switch
            {
                XElement inner => Expand(inner, conditions, paint),
                XText words when source.Name.LocalName is "text" or "tspan" or "textPath" => [new XText(words)],
                _ => Enumerable.Empty<XNode>(),
            }));
        if (classes.Contains("line"))
        {
            element.SetAttributeValue("fill", "none");
            element.SetAttributeValue("stroke-linecap", "round");
            element.SetAttributeValue("stroke-linejoin", "round");
        }

        List<XElement> copies = [element];
        // The value "3 40 0 2 0 50" first makes three copies at x 0, 40 and 80, then repeats that
        // row at y 0 and 50, six in all.
        foreach (var row in Words(source, "data-repeat").Select(int.Parse).Chunk(3))
        {
            var moves = Enumerable.Range(0, row[0]).Select(i => $"translate({i * row[1]} {i * row[2]})");
            copies = [.. moves.SelectMany(move => copies.Select(copy => Transformed(copy, move)))];
        }

        // Mirroring comes last and so takes in the repeats. It keeps the originals and turns x
        // into width - x: at a width of 800, a point at 100 also appears at 700.
        return classes.Contains("mirror")
            ? [.. copies, .. copies.Select(copy => Transformed(copy, $"matrix(-1 0 0 1 {width} 0)"))]
            : copies;
    }
}
