using Kestrova.Tessaly.Drive;

namespace Kestrova.Tessaly.Bench;

/// <summary>Whether a long sitting leaks: round after round of the main screen, a picture, a cut scene and the house.</summary>
public sealed class MemoryBenchmarks : IBenchmarkGroup
{
    private const int WarmUpRounds = 6;
    private const int EarlyRound = 3;
    private const int LastRound = 30;
    private const int Level = 40;
    private const int Plenty = 100_000;
    private const double Megabyte = 1024 * 1024;

    public string Name => "memory";

    public IEnumerable<Figure> Run()
    {
        // A short game first: the runtime goes on compiling for some rounds, and its 10 MB of code would pass for a leak.
        Sitting(WarmUpRounds);
        var (early, last) = Sitting(LastRound);
        return [new("round_30_over_round_3", (double)last / early, 1.1), new("resident_mb", last / Megabyte, 500)];
    }

    private static (long Early, long Last) Sitting(int rounds)
    {
        using var player = Player.AtMain(Level, prepare: player => player.Furnish(RoomStyleType.Artdeco));
        using var frames = new Frames(player);
        long early = 0;
        for (var round = 1; round <= rounds; round++)
        {
            PlayRound(player, frames, round);
            if (round == EarlyRound)
            {
                early = AtRest();
            }
        }

        return (early, AtRest());

        // The renderer keeps what it has drawn for ten seconds more.
        long AtRest()
        {
            Draw(frames, 12 * Clock.FramesPerSecond);
            return Measure.SettledMemory();
        }
    }

    /// <summary>Each round has a picture and a cut scene of its own, so that a cache that only grows shows too.</summary>
    private static void PlayRound(Player player, Frames frames, int round)
    {
        player.Reach(Level);
        Draw(frames);

        var content = Db.Instance.Content;
        player.OpenPicture(content.Puzzles.Where(picture => picture is { IsStressLives: false, IsStressTime: false }).ElementAt(^round).Id);
        player.Paint(10);
        Draw(frames);

        var cutScenes = content.AllCutScenes().ToList();
        player.OpenScene(cutScenes[round % cutScenes.Count].Scenes[0].Id, () => player.SetBalances(Plenty, Plenty));
        player.Wait(2);
        Draw(frames);
        player.PlayScene();
        Draw(frames);

        player.Run(SceneFactory.OpenAsync(new LoadMainStrategy()));
        player.Reach(Level);
        player.OpenHouse();
        Draw(frames);
        player.EnterRoom(RoomType.Livingroom);
        Draw(frames);
        player.Reach(Level);
    }

    /// <summary>Drawing is what fills the caches of pictures.</summary>
    private static void Draw(Frames frames, int count = 5)
    {
        for (var frame = 0; frame < count; frame++)
        {
            frames.RunOne();
        }
    }
}
