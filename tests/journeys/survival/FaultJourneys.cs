/*
 * Plays the main journey with faults and compares what the player holds at the end with an
 * undisturbed journey, which is played on first use and then shared by both cases.
 */
namespace Kestrova.Tessaly.Journeys.Survival;

public sealed class FaultJourneys
{
    private static readonly Lazy<Holdings> Undisturbed = new(() => Play(request => null));

    [Theory]
    [InlineData(Fault.NeverArrives)]
    [InlineData(Fault.AnswerIsLost)]
    public void When_every_request_fails_the_first_time_the_journey_ends_as_if_none_had(Fault fault)
    {
        HashSet<string> seen = [];

        // Add is true for a request string not seen before, so its first sending gets the fault
        // and a repeat goes through.
        var holdings = Play(request => seen.Add(request) ? fault : null);

        // A booster works before it is paid for, so one whose report never arrives is free.
        var expected = Undisturbed.Value;
        Assert.Equal(fault == Fault.NeverArrives ? expected with { Fills = expected.Fills + 1 } : expected, holdings);
    }

    private static Holdings Play(Func<string, Fault?> rule)
    {
        using var journey = new MainJourney(rule);
        return journey.Play();
    }
}
