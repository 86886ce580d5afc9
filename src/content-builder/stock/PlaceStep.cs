/*
 * Plans one job for each place, with the place and the whole library as its sources, and writes an
 * SVG for each pairing of a Daylight value with a layer in Stock.PlaceLayers.
 */
using Kestrova.Tessaly.Models;

namespace Kestrova.Tessaly.ContentBuilder.Staging;

/// <summary>Makes every layer of every place in every light.</summary>
public sealed class PlaceStep() : ContentStep("content-builder/stock", "models/stage")
{
    public override IEnumerable<Job> Plan(SourceTree sources) =>
        from place in Scenery.Places(sources)
        let library = Scenery.Library(sources)
        select new Job(place.Path, [place, .. library], output => Write(place.Name, new Scenery(place, library), output));

    private static void Write(string name, Scenery scenery, JobOutput output)
    {
        foreach (var light in Enum.GetValues<Daylight>())
        {
            // Scenery.Layer throws if the place has no group with this id, so a place must draw
            // them all.
            foreach (var layer in Stock.PlaceLayers)
            {
                output.Write($"{OutputTree.Resources}{Stock.PlaceLayer(name, light, layer)}.svg", scenery.Layer(layer, light));
            }
        }
    }
}
