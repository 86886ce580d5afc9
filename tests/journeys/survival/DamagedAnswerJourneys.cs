namespace Kestrova.Tessaly.Journeys.Survival;

public sealed class DamagedAnswerJourneys
{
    [Fact]
    public void When_every_answer_is_cut_short_the_first_time_the_journey_ends_as_if_none_had()
    {
        HashSet<string> seen = [];
        var expected = Play(request => null);

        Assert.Equal(expected, Play(request => seen.Add(request) ? Fault.AnswerIsDamaged : null));
    }

    private static Holdings Play(Func<string, Fault?> rule)
    {
        using var journey = new MainJourney(rule);
        return journey.Play();
    }
}
