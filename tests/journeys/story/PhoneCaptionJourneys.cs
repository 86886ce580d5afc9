namespace Kestrova.Tessaly.Journeys.Story;

/// <summary>The caption steps aside while the phone is up, so that neither the phone nor the lines over it cover it, and comes back after.</summary>
[SideBySide(CaseLength.Short)]
public sealed class PhoneCaptionJourneys : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_caption_of_the_Louvre_gives_way_to_the_phone_and_its_lines()
    {
        player.OpenScene("380");
        player.PlayUntil("Flemish rooms");
        player.PlayUntil("I held it over the rope");
        Assert.False(player.Sees("Flemish rooms"), "The caption is still up under the phone and the lines over it.");
    }

    [Fact]
    public void The_caption_comes_back_when_the_phone_goes()
    {
        player.OpenScene("952", prepare: () => player.SetBalances(500, 500));
        player.PlayUntil("hearth of the longhouse");
        player.PlayUntil("Focus on the picture to take the photo");
        Assert.True(player.Sees("hearth of the longhouse"), "The caption did not come back after the camera was opened.");
    }
}
