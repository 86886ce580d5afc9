namespace Kestrova.Tessaly.Journeys;

/// <summary>A short run of random play. For a long one, set TESSALY_MONKEY to "SEEDS STEPS", for example "20 5000".</summary>
public sealed class MonkeyTests
{
    private static readonly int[] Size = [.. (Environment.GetEnvironmentVariable("TESSALY_MONKEY") ?? "3 500").Split(' ').Select(int.Parse)];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, Size[0])];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_play_leaves_nothing_unhandled_and_ends_on_a_screen_that_answers(int seed)
    {
        var level = (int[])[2, 12, 1, 4, 7, 30];
        var options = new PlayerOptions { Seed = seed };
        using var player = level[seed % level.Length] is > 1 and var start
            ? Player.AtMain(start, skipsTutorials: seed % 4 != 0, options: options, withOffers: true)
            : Player.AtFirstPicture(options);

        new Monkey(player, seed).Run(Size[1]);
    }
}
