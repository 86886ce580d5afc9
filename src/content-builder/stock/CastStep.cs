/*
 * Plans a job for each person that is drawn, which writes a skeleton as JSON, the pictures that it
 * shows, and a portrait and a figure for each emotion. Plan sends a plain person to Write and a
 * wardrobe to WriteWardrobe, and passes over those without features. Both writers take their
 * pictures from PuppetRig.Pictures, as PuppetRig.ToJson does, so the files and the attachments in
 * the JSON must keep matching names and folders.
 */
using Kestrova.Tessaly.Models;

namespace Kestrova.Tessaly.ContentBuilder.Staging;

/// <summary>Makes each person's skeleton with its pictures, and a portrait and a figure for each emotion.</summary>
public sealed class CastStep() : ContentStep("content-builder/stock", "models/stage")
{
    public override IEnumerable<Job> Plan(SourceTree sources)
    {
        var people = Person.ReadAll(sources);
        var parts = Puppet.Parts(sources);
        foreach (var person in people.Where(person => !person.IsOnlyAVoice))
        {
            if (!person.IsAWardrobe)
            {
                yield return new Job($"cast/{person.Key}", parts, output => Write(person, new Puppet(person, parts), output))
                {
                    Settings = person.Looks,
                };
                continue;
            }

            var skins = person.WornSkins(people);
            // Wears holds only keys and layer names, so the settings below also need the colours
            // and features of each look; a look that several skins are cut from is listed once.
            var looks = skins.SelectMany(skin => skin.Parts).Select(part => part.Look).Distinct().ToList();
            yield return new Job($"cast/{person.Key}", parts, output => WriteWardrobe(person, skins, parts, output))
            {
                Settings = string.Join(" | ", person.Wears.Concat(looks.Select(look => look.Looks))),
            };
        }
    }

    /// <summary>A skeleton with a skin for each thing that the wardrobe holds; its stills are of the first.</summary>
    private static void WriteWardrobe(Person wardrobe, IReadOnlyList<WornSkin> skins, IReadOnlyList<SourceFile> parts, JobOutput output)
    {
        // One puppet serves all the skins cut from the same look; without Distinct, a look used
        // twice would make ToDictionary throw on its key.
        var puppets = skins.SelectMany(skin => skin.Parts).Select(part => part.Look).Distinct().ToDictionary(look => look.Key, look => new Puppet(look, parts));
        output.Write($"{OutputTree.Resources}{Stock.Puppet(wardrobe.Key)}.json", PuppetRig.ToJson(wardrobe, skins));
        foreach (var skin in skins)
        {
            foreach (var (look, layers) in skin.Parts)
            {
                // A skin such as lips_red = tamsel-robe mouth gets only mouth pictures, one for
                // each emotion, in a folder named after the skin.
                foreach (var (layer, emotion) in PuppetRig.Pictures.Where(picture => layers.Contains(picture.Layer)))
                {
                    output.Write($"{OutputTree.Resources}cast/{wardrobe.Key}/{skin.Name}/{layer.Image(emotion)}.svg", puppets[look.Key].Layer(layer, emotion));
                }
            }
        }

        // Person.ReadAll has already refused a wardrobe whose first skin is not a single whole
        // look, so its first part stands for all of it.
        var first = puppets[skins[0].Parts[0].Look.Key];
        foreach (var emotion in Stock.Emotions)
        {
            output.Write($"{OutputTree.Resources}{Stock.Portrait(wardrobe.Key, emotion)}.svg", first.Portrait(emotion));
            output.Write($"{OutputTree.Resources}{Stock.Figure(wardrobe.Key, emotion)}.svg", first.Figure(emotion));
        }
    }

    private static void Write(Person person, Puppet puppet, JobOutput output)
    {
        output.Write($"{OutputTree.Resources}{Stock.Puppet(person.Key)}.json", PuppetRig.ToJson(person));
        foreach (var (layer, emotion) in PuppetRig.Pictures)
        {
            output.Write($"{OutputTree.Resources}cast/{person.Key}/{layer.Image(emotion)}.svg", puppet.Layer(layer, emotion));
        }

        foreach (var emotion in Stock.Emotions)
        {
            output.Write($"{OutputTree.Resources}{Stock.Portrait(person.Key, emotion)}.svg", puppet.Portrait(emotion));
            output.Write($"{OutputTree.Resources}{Stock.Figure(person.Key, emotion)}.svg", puppet.Figure(emotion));
        }
    }
}
