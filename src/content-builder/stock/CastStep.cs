using Kestrova.Tessaly.Models;

namespace Kestrova.Tessaly.ContentBuilder.Staging;

/// <summary>Makes each person's skeleton with its pictures, and a portrait and a figure for each emotion.</summary>
public sealed class CastStep() : ContentStep("content-builder/stock", "models/stage")
{
    public override IEnumerable<Job> Plan(SourceTree sources) =>
        from person in Person.ReadAll(sources)
        where !person.IsOnlyAVoice
        let parts = Puppet.Parts(sources)
        select new Job($"cast/{person.Key}", parts, output => Write(person, new Puppet(person, parts), output))
        {
            Settings = person.Looks,
        };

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
