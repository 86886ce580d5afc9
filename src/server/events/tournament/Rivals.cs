namespace Kestrova.Tessaly.Server;

/// <summary>The other players of a tournament. They are not stored: their points follow from the seed and the clock.</summary>
internal static class Rivals
{
    private const int PointsStep = 5;

    public static IEnumerable<TournamentPlayer> At(DateTime now, TournamentEntry entry, TournamentPlan plan)
    {
        var chance = new Random(entry.Seed);
        var elapsed = Math.Clamp((now - entry.StartAt) / (entry.FinishAt - entry.StartAt), 0, 1);
        var rivals = plan.Rivals.SelectMany(country => country.Value.Select(name => (Country: country.Key, Name: name)));
        foreach (var (index, rival) in rivals.Index())
        {
            // Squared, so that most are casual and a few are keen. A pace below 1 starts fast; one above 1 ends with a spurt.
            var finalPoints = plan.TopPoints * Math.Pow(chance.NextDouble(), 2);
            var pace = 0.5 + chance.NextDouble();
            var share = plan.HeadStart + (1 - plan.HeadStart) * Math.Pow(elapsed, pace);
            yield return new TournamentPlayer
            {
                Id = $"rival-{index}",
                Name = rival.Name,
                CountryCode = rival.Country,
                Points = PointsStep * (1 + (int)(finalPoints * share / PointsStep)),
            };
        }
    }
}
