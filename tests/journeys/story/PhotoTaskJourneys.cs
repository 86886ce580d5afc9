namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The photographs whose task stays up while the shot is aimed and paid for: it goes with the flash, before the lines after it.</summary>
[SideBySide(CaseLength.Short)]
public sealed class PhotoTaskJourneys : IDisposable
{
    private const string Task = "Focus on the picture to take the photo";

    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("918")]
    [InlineData("931")]
    [InlineData("939")]
    [InlineData("952")]
    [InlineData("975")]
    public void The_task_of_a_photograph_stays_until_the_flash_and_not_under_the_lines_after_it(string scene)
    {
        player.OpenScene(scene, prepare: () => player.SetBalances(500, 500));
        player.PlayUntil("Take a photo");
        Assert.True(player.Sees(Task));

        player.PlayUntil(() => !player.Sees("Take a photo") && player.Story is { IsWaitingForTap: true });
        player.Wait(1);
        Assert.False(player.Sees(Task), $"The task is still up under the line after the photograph of {scene}.");
    }
}
