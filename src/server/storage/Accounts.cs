using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace Kestrova.Tessaly.Server;

/// <summary>The stored accounts and their tokens. Every operation is one transaction.</summary>
/// <param name="parsedAhead">What <see cref="ParseNewest"/> has found, taken when a request first needs it, if it is ready.</param>
internal sealed class Accounts(Database database, Catalogue catalogue, ServerOptions options, Task<IReadOnlyList<ParsedAccount>>? parsedAhead = null)
{
    private const string Access = "access";
    private const string Refresh = "refresh";
    private const int MaxParsed = 256;
    private const int ParsedAhead = 4;

    private readonly Random chance = new(options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));

    // Saves parsing only: an entry counts while the stored revision is its own, so the file stays the one truth.
    private readonly Dictionary<string, (long Revision, Account Account)> parsed = [];

    public AuthResult CreateGuest() => database.Transact(() =>
    {
        var turn = NewTurn(new Account());
        turn.Enrol();
        database.Execute(
            "INSERT INTO accounts (id, revision, state) VALUES ($1, 0, $2)", turn.User.Id, Json.AsJsonStringUnsafe(turn.Account));
        return IssueTokens(turn.User);
    });

    /// <summary>
    /// Parses the newest accounts, the likeliest to call first. The very first parse sets the reader up, which takes a good part
    /// of a start, so a server does this beside its own start. One that cannot be read is left for its own request to report.
    /// </summary>
    public static IReadOnlyList<ParsedAccount> ParseNewest(Database database)
    {
        var rows = database.Transact(() => database.Query(
            "SELECT id, revision, state FROM accounts ORDER BY rowid DESC LIMIT $1",
            row => (Id: row.GetString(0), Revision: row.GetInt64(1), State: row.GetString(2)),
            ParsedAhead));
        var accounts = new List<ParsedAccount>();
        foreach (var row in rows)
        {
            try
            {
                accounts.Add(new(row.Id, row.Revision, Json.FromJsonUnsafe<Account>(row.State)));
            }
            catch (JsonException)
            {
                // Its own request reads it again, and answers with the failure.
            }
        }

        return accounts;
    }

    /// <summary>Brings the token's account up to the present, applies a rule to it, and stores what has changed.</summary>
    public T Play<T>(string token, Func<Turn, T> rule) => database.Transact(() => Play(token, Access, rule));

    /// <summary>Like <see cref="Play{T}(string, Func{Turn, T})"/>, and answers with a further pair of tokens.</summary>
    public AuthResult SignIn(string token, Action<Turn> rule) => Play(token, turn =>
    {
        rule(turn);
        return IssueTokens(turn.User);
    });

    /// <summary>A refresh token is good for one new pair. Access tokens never expire.</summary>
    public AuthResult Renew(string refreshToken) => database.Transact(() => Play(refreshToken, Refresh, turn =>
    {
        database.Execute("DELETE FROM tokens WHERE hash = $1", Hash(refreshToken));
        return IssueTokens(turn.User);
    }));

    /// <summary>Moves a token to another account. Knowing its id is enough, so ids are as secret as tokens.</summary>
    public ReadOnlyUser Rebind(string token, string accountId) => Play(token, _ =>
    {
        var account = Read(accountId) ?? throw Refusal.Unknown("account");
        database.Execute("UPDATE tokens SET account_id = $1 WHERE hash = $2", accountId, Hash(token));
        return account.User;
    });

    public IReadOnlyList<ReadOnlyUser> FindByFacebookId(string token, string facebookId, int limit) => Play(token, turn =>
        database.Query("SELECT state FROM accounts WHERE facebook_id = $1 LIMIT $2", row => row.GetString(0), facebookId, limit)
            .Select(state => turn.AsSeenByPlayer(Json.FromJsonUnsafe<Account>(state).User))
            .ToList());

    /// <summary>
    /// New tokens for the account that was played last: for the program that owns the data folder, whose own player this is,
    /// when the device has lost what signed it in. None when no account has been played.
    /// </summary>
    public AuthResult? SignInLastPlayed() => database.Transact(() =>
    {
        // Only an account that has been played: one whose login went unanswered never had its starting boosters. A save from
        // before the note of the last one has it in none, and its newest changed account stands in.
        var ids = database.Query("SELECT account_id FROM last_played JOIN accounts ON id = account_id", row => row.GetString(0));
        if (ids.Count == 0 && database.Query("SELECT count(*) FROM last_played", row => row.GetInt64(0)) is [0])
        {
            ids = database.Query("SELECT id FROM accounts WHERE revision > 0 ORDER BY rowid DESC LIMIT 1", row => row.GetString(0));
        }

        return ids is [var id] && Read(id) is { } account ? IssueTokens(account.User) : null;
    });

    public void AddReview(string token, string text) =>
        Play(token, turn => database.Execute("INSERT INTO reviews VALUES ($1, $2, $3)", turn.User.Id, turn.Now.AsText(), text));

    private static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    private T Play<T>(string token, string kind, Func<Turn, T> rule)
    {
        var rows = database.Query(
            "SELECT id, revision FROM tokens JOIN accounts ON id = account_id WHERE hash = $1 AND kind = $2",
            row => (row.GetString(0), row.GetInt64(1)),
            Hash(token),
            kind);
        var (id, revision) = rows is [var found] ? found : throw Refusal.UnknownToken();
        database.Execute(
            "INSERT INTO last_played VALUES (1, $1) ON CONFLICT DO UPDATE SET account_id = excluded.account_id WHERE account_id != excluded.account_id",
            id);
        var before = Load(id, revision);

        var turn = NewTurn(before);
        turn.CatchUp();
        var result = rule(turn);
        if (!ReferenceEquals(turn.Account, before))
        {
            // The commit may yet fail, so the new state is not remembered here but read back by the next request.
            database.Execute(
                "UPDATE accounts SET revision = revision + 1, facebook_id = $1, state = $2 WHERE id = $3",
                turn.User.FacebookId,
                Json.AsJsonStringUnsafe(turn.Account),
                id);
        }

        return result;
    }

    private Account Load(string id, long revision)
    {
        if (parsedAhead is { IsCompletedSuccessfully: true } ahead)
        {
            // It has finished, so this does not block.
            foreach (var account in ahead.GetAwaiter().GetResult())
            {
                parsed.TryAdd(account.Id, (account.Revision, account.Account));
            }

            parsedAhead = null;
        }

        if (!parsed.TryGetValue(id, out var entry) || entry.Revision != revision)
        {
            if (parsed.Count >= MaxParsed)
            {
                parsed.Clear();
            }

            parsed[id] = entry = (revision, Read(id)!);
        }

        return entry.Account;
    }

    private Account? Read(string id) =>
        database.Query("SELECT state FROM accounts WHERE id = $1", row => Json.FromJsonUnsafe<Account>(row.GetString(0)), id)
            .FirstOrDefault();

    private Turn NewTurn(Account account) =>
        new(account, catalogue, options.Clock.GetUtcNow().UtcDateTime, options.Clock.LocalTimeZone, chance);

    private AuthResult IssueTokens(ReadOnlyUser user) =>
        new() { ReadOnlyUser = user, AccessToken = Issue(Access, user.Id), RefreshToken = Issue(Refresh, user.Id) };

    private string Issue(string kind, string accountId)
    {
        var token = RandomIds.Token();
        database.Execute("INSERT INTO tokens VALUES ($1, $2, $3)", Hash(token), kind, accountId);
        return token;
    }
}

/// <summary>A stored account as it was parsed, at the revision that it was read at.</summary>
internal sealed record ParsedAccount(string Id, long Revision, Account Account);
