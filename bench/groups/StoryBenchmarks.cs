using Kestrova.Tessaly.Drive;

namespace Kestrova.Tessaly.Bench;

/// <summary>A dialogue must be cheap to draw, and a long sitting must not grow.</summary>
public sealed class StoryBenchmarks : IBenchmarkGroup
{
    private const int Plenty = 5000;

    public string Name => "story";

    public IEnumerable<Figure> Run() =>
    [
        new("dialogue_frame_floors", DialogueFrame(), 3),
        new("memory_after_100_over_10_scenes", MemoryGrowth(), 1.1),
    ];

    private static double DialogueFrame()
    {
        using var player = new Player();
        using var frames = new Frames(player);
        using var scenes = Sitting(player).GetEnumerator();
        while (!IsDialogueOfTwo() && scenes.MoveNext())
        {
            player.PlayUntil(() => IsDialogueOfTwo() || player.Story is not { IsScenePlaying: true });
        }

        return frames.InFloors(300).Median();

        bool IsDialogueOfTwo() => player.Story is { IsWaitingForTap: true, CurrentSceneBehaviour.Stage.Cast.Count: 2 };
    }

    private static double MemoryGrowth()
    {
        // The runtime's compiled code grows by tens of megabytes over a first sitting, so a second game is the one measured.
        MemoryOverASitting();
        return MemoryOverASitting();
    }

    private static double MemoryOverASitting()
    {
        using var player = new Player();
        using var frames = new Frames(player);
        List<long> memory = [];
        foreach (var played in Sitting(player).Take(100))
        {
            // Drawing is what fills the caches of pictures, so each scene is drawn as it plays.
            var nextDrawing = Clock.Seconds;
            player.PlayUntil(() =>
            {
                if (Clock.Seconds >= nextDrawing)
                {
                    nextDrawing = Clock.Seconds + 1;
                    frames.RunOne();
                    frames.RunOne();
                }

                return player.Story is not { IsScenePlaying: true };
            });
            if (played is 10 or 100)
            {
                memory.Add(Measure.SettledMemory());
            }
        }

        return (double)memory[1] / memory[0];
    }

    /// <summary>Goes through the story, round and round, and counts each scene as it starts. The caller plays it.</summary>
    private static IEnumerable<int> Sitting(Player player)
    {
        player.SignIn();
        var cutScenes = Db.Instance.Content.AllCutScenes().ToList();
        for (var (index, count) = (0, 0); ; index = (index + 1) % cutScenes.Count)
        {
            player.OpenScene(cutScenes[index].Scenes[0].Id, () => player.SetBalances(Plenty, Plenty));
            while (player.TryUntil(() => player.Story is { IsScenePlaying: true }, seconds: 2))
            {
                yield return ++count;
            }
        }
    }
}
