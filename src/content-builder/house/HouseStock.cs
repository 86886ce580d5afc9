/*
 * Picks the names that HouseStep needs out of the economy's YAML by walking its nodes, without a
 * typed model of the whole file. Read fills the record, and StylesOf then joins the common styles
 * with an object's own.
 */
using Kestrova.Tessaly.Models;
using YamlDotNet.RepresentationModel;

namespace Kestrova.Tessaly.ContentBuilder.House;

/// <summary>What the economy's plan of the house needs pictures of. The server checks the rest of that file.</summary>
internal sealed record HouseStock(
    IReadOnlyList<string> Styles,
    IReadOnlyList<(string Area, string Id)> Objects,
    ILookup<string, string> Specials,
    IReadOnlyList<string> Artifacts)
{
    public static HouseStock Read(SourceFile file)
    {
        var yaml = new YamlStream();
        yaml.Load(new StringReader(file.Text));
        var plan = yaml.Documents[0].RootNode;
        return new(
            [.. List(plan, "styles").Select(style => $"{style}")],
            [
                .. from room in List(plan, "rooms")
                   from area in List(room, "areas")
                   from item in List(area, "objects")
                   select ($"{area["id"]}", $"{item["id"]}"),
            ],
            List(plan, "specials").ToLookup(special => $"{special["object"]}", special => $"{special["style"]}"),
            [.. List(plan, "artifacts").Select(artifact => $"{artifact["id"]}")]);
    }

    /// <summary>
    /// An object without specials adds none, because a lookup returns an empty sequence for an
    /// unknown key.
    /// </summary>
    public IEnumerable<string> StylesOf(string objectId) => [nameof(RoomStyleType.Default), .. Styles, .. Specials[objectId]];

    /// <summary>
    /// A missing key counts as an empty list, so a room may lack areas. A value that is not a
    /// sequence fails the cast.
    /// </summary>
    private static IEnumerable<YamlNode> List(YamlNode parent, string key) =>
        parent is YamlMappingNode map && map.Children.TryGetValue(key, out var list) ? (YamlSequenceNode)list : [];
}
