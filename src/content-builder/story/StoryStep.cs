/*
 * Plans the story's build jobs. Plan reads and checks the whole story first, then yields jobs that
 * write the JSON texts, paint the covers and zip the scene descriptions into bundles. The texts
 * and descriptions are serialized during planning, and they also form their jobs' Settings, so a
 * change in the story changes those too.
 */
using Kestrova.Tessaly.Models;

namespace Kestrova.Tessaly.ContentBuilder.Story;

/// <summary>Compiles the screenplays into scene bundles, covers, the chapter list and the story text.</summary>
public sealed class StoryStep() : ContentStep("content-builder/story", "content-builder/stock", "models/stage")
{
    private const string BuiltInText = "plot-bundle-version-1.json";

    public override IEnumerable<Job> Plan(SourceTree sources)
    {
        // A source tree without a chapter list simply has no story jobs; this must come before
        // WrittenStory.Read, which requires that list.
        if (sources.Find(WrittenChapter.Source) is null)
        {
            yield break;
        }

        // The stock comes first because the screenplays look up their names in it. A mistake in
        // any of them throws before the first job is yielded.
        var stock = new StoryStock(sources);
        var story = WrittenStory.Read(sources, stock);
        var catalogue = new StoryCatalogue(story, stock.People);
        yield return Texts("chapters", catalogue.Plot, OutputTree.Server + "catalogue/chapters.json");
        yield return Texts("titles", catalogue.Dictionary, OutputTree.Server + "catalogue/dictionary.story.json");
        yield return Texts("text", catalogue.Text, OutputTree.Server + "catalogue/story.json", OutputTree.Streaming + BuiltInText);
        // This job is yielded even when there are no spare scenes; it then writes nothing.
        yield return Bundles(WrittenStory.SpareSource, story.SpareScenes);

        foreach (var chapter in story.Chapters)
        {
            yield return Paint(chapter.Cover, $"chapter/{chapter.Entry.Id}", CoverFrame.Chapter, isBuiltIn: true);
            foreach (var play in chapter.CutScenes)
            {
                yield return Paint(play.Cover, $"cutscene/{play.Id}", CoverFrame.CutScene, play.IsBuiltIn);
                yield return Bundles(play.File.Path, play.Scenes);
            }
        }

        Job Paint(Cover cover, string name, CoverFrame frame, bool isBuiltIn) =>
            cover.ToJob($"story/covers/{name}.png", frame, isBuiltIn, sources, stock);
    }

    private static Job Texts(string name, object content, params string[] paths)
    {
        var json = Json.AsJsonStringUnsafe(content);
        return new Job($"story/{name}", [], output => Array.ForEach(paths, path => output.Write(path, json))) { Settings = json };
    }

    private static Job Bundles(string source, IEnumerable<WrittenScene> scenes)
    {
        // The list is gone through twice, for Settings and later in Write, so ToList keeps the
        // scenes from being serialized again. Each entry of Settings holds the id beside the JSON,
        // so a renamed scene changes it as well.
        var descriptions = scenes.Select(scene => (scene.Record.Id, Json: scene.Stage.AsJsonString())).ToList();
        return new Job(source, [], Write) { Settings = string.Join('\n', descriptions) };

        void Write(JobOutput output)
        {
            foreach (var (id, json) in descriptions)
            {
                var name = id.ToLowerInvariant() + ".android-bundle";
                var bundle = new Zip().Add(SceneDescription.EntryName, json).ToBytes();
                output.Write($"{OutputTree.Server}story/bundles/{name}", bundle);
                // The look-up takes the id as written, not the lower-cased file name. A built-in
                // scene is written to both places with the same bytes.
                if (BuiltInScenes.Ids.Contains(id))
                {
                    output.Write(OutputTree.Streaming + name, bundle);
                }
            }
        }
    }
}
