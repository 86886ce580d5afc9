namespace Kestrova.Tessaly.Server;

/// <summary>What a grant that came with a key gave, as it was answered.</summary>
/// <param name="Request">The verb and path that the key came with.</param>
internal sealed record KeptOutcome(string Key, string Request, string Outcome);

/// <summary>
/// Grants that can be had again and again, such as packs and spins, cannot tell a second purchase from a retry whose answer
/// was lost. The game keys each one that it means to make, and a key is granted once.
/// </summary>
internal static class RepeatRules
{
    // The game asks again under a key at its next attempt at the same thing, and forgets the key once the grant is seen through.
    private const int KeptOutcomes = 16;

    /// <summary>
    /// Makes the grant the first time that it comes with this key, and answers a repeat with what the first time gave. Without
    /// a key, every request grants.
    /// </summary>
    public static T Once<T>(this Turn turn, string? key, string request, Func<T> grant) where T : class
    {
        if (key is null)
        {
            return grant();
        }

        if (turn.Account.Outcomes.FirstOrDefault(kept => kept.Key == key) is { } kept)
        {
            return kept.Request == request
                ? Json.FromJsonUnsafe<T>(kept.Outcome)
                : throw Refusal.BadRequest("The key was sent with another request.");
        }

        var outcome = grant();
        var outcomes = turn.Account.Outcomes.TakeLast(KeptOutcomes - 1);
        turn.Account = turn.Account with { Outcomes = [.. outcomes, new(key, request, Json.AsJsonStringUnsafe(outcome))] };
        return outcome;
    }
}
