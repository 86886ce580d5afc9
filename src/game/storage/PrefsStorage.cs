using Newtonsoft.Json;

namespace Kestrova.Tessaly.Storage;

/// <summary>
/// Everything that the game keeps on the device between runs. Nothing is cached, each access goes to the store, but for the
/// token's own file, which nothing else writes, and the token that it decrypts to.
/// </summary>
public sealed partial class PrefsStorage : BaseStorage, IDisposable
{
    /// <summary>The number of missed taps on a picture at which the player is told so.</summary>
    public const int IncorrectTapAlertCount = 5;

    private const string AccessTokenKey = "access_token";
    private const string WatchedCutScenesKey = "watched_cutscenes";
    private const string DeliveryItemsKey = "delivery_items";
    private const string NewHouseItemsKey = "new_house_items";
    private const string NotificationsKey = "notification_data";
    private const string TokenFileName = "token.json";
    private const string SetAsideFileName = "token.set-aside.json";

    private static readonly AppLocal<PrefsStorage> Local = new(() => new PrefsStorage());

    private readonly string dataFolder;
    private Lazy<TokenProtector> protector;
    private readonly Lock warming = new();
    private readonly SaveFile<KeptToken> tokenFile;
    private readonly SaveFile<SetAsideTokens> setAsideFile;
    private Lazy<string?> keptToken;
    private bool closed;

    private PrefsStorage()
    {
        var dataFolder = App.Current.Options.DataFolder;
        this.dataFolder = dataFolder;
        protector = new(() => TokenProtector.Open(dataFolder));
        tokenFile = new(Path.Combine(dataFolder, TokenFileName));
        setAsideFile = new(Path.Combine(dataFolder, SetAsideFileName));
        keptToken = new(ReadKeptToken);

        // A returning player's token is the first thing that the start needs from here, and its key ring takes a while to read.
        if (Get<string>(AccessTokenKey) is { Length: > 0 } stored)
        {
            Task.Run(() =>
            {
                lock (warming)
                {
                    try
                    {
                        if (!closed)
                        {
                            protector.Value.Prepare(stored);
                        }
                    }
                    catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                    {
                        // The Lazy keeps it, and the token's real read says so.
                    }
                }
            }).Forget();
        }
    }

    public static PrefsStorage Instance => Local.Value;

    /// <summary>
    /// Waits for the key ring's read-ahead: in a folder whose ring was lost it writes a new key, and it must not do so once the
    /// application that started it is gone.
    /// </summary>
    public void Dispose()
    {
        lock (warming)
        {
            closed = true;
        }
    }

    /// <summary>Reads the key ring of a data folder on another thread, before any application runs there.</summary>
    public static void Prepare(string dataFolder) => TokenProtector.PrepareIn(dataFolder);

    /// <summary>
    /// Empty before the first login; null deletes it. It is stored encrypted, among the preferences and in a file of its own
    /// beside the key ring, so that preferences damaged beyond their copy do not cost the account. The file is written at once,
    /// and wins, unless it holds none where the preferences hold one. A copy that does not decrypt never wins over one that
    /// does: every copy is tried, the earlier copies of both files last, and the one that read is written back to both.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string AccessToken
    {
        get => token ??= ReadToken();
        set
        {
            var stored = string.IsNullOrEmpty(value) ? null : Protector.Protect(value);
            Set(stored, AccessTokenKey);
            Keep(stored ?? "");
            token = value ?? "";
            IsTokenLost = false;
        }
    }

    /// <summary>
    /// Lets go of the sign-in, so that the next start makes a new account, and keeps it aside, encrypted as it was, in a file of
    /// its own that nothing else writes: an account given up after a refusal that was wrong can then come back.
    /// </summary>
    /// <returns>False, with the sign-in kept, when it could not be set aside.</returns>
    public bool SetAsideAccessToken()
    {
        if (StoredToken is { Length: > 0 } stored)
        {
            var aside = setAsideFile.Read()?.Tokens ?? [];
            if (!setAsideFile.TryWrite(new SetAsideTokens([.. aside.Where(token => token != stored), stored])))
            {
                return false;
            }
        }

        AccessToken = null;
        return true;
    }

    /// <summary>Signs in with the sign-in set aside last, and sets aside the one in use in its place.</summary>
    /// <returns>False, with nothing changed, when none is aside or the change cannot be kept.</returns>
    public bool BringBackAccessToken()
    {
        if (setAsideFile.Read()?.Tokens is not { Count: > 0 } aside)
        {
            return false;
        }

        var (latest, current) = (aside[^1], StoredToken);
        List<string> rest = [.. aside.Take(aside.Count - 1)];
        if (current.Length > 0)
        {
            rest.Add(current);
        }

        if (!setAsideFile.TryWrite(new SetAsideTokens(rest)))
        {
            return false;
        }

        Set(latest, AccessTokenKey);
        Keep(latest);
        token = null;
        return true;
    }

    // The sign-in in use as the files keep it, encrypted; empty when there is none.
    private string StoredToken => AccessToken is { Length: > 0 } plain ? Protector.Protect(plain) : "";

    /// <summary>Whether what signs the player in was kept in its own file.</summary>
    public bool HasKeptToken => keptToken.Value is { Length: > 0 };

    /// <summary>Whether the token was given up on purpose, for a new account: its own file says so, and nothing else holds one.</summary>
    public bool IsSignedOut => AccessToken.Length == 0 && keptToken.Value is "";

    /// <summary>Whether a token was kept but no copy of it can be decrypted: this device's key to the account is lost.</summary>
    public bool IsTokenLost { get; private set; }

    /// <summary>The first scene of the cut scene about to play, on its way to the story screen. Neither stored nor owned.</summary>
    public SceneResource? PreparedSceneResource { get; set; }

    /// <summary>Whether a picture has been opened in this run. Not stored.</summary>
    public bool GameplaySceneWasActive { get; set; }

    /// <summary>The cut scenes played to their end on this device, followed by one empty element.</summary>
    public IReadOnlyList<string> WatchedCutScenes => ReadList(WatchedCutScenesKey);

    // A key ring that could not be opened, in a folder that was read-only say, is opened afresh at the next use: the player
    // may have mended it meanwhile.
    private TokenProtector Protector
    {
        get
        {
            var opening = protector;
            try
            {
                return opening.Value;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Interlocked.CompareExchange(ref protector, new(() => TokenProtector.Open(dataFolder)), opening);
                throw;
            }
        }
    }

    private string? token;

    // A save from before the token had its own file has it only among the preferences; it is copied there on first use.
    private string ReadToken()
    {
        var kept = keptToken.Value;
        var stored = Get<string>(AccessTokenKey);
        List<(string Stored, string From)> copies = [(kept ?? "", TokenFileName), (stored, Preferences.FileName)];
        var tried = 0;
        foreach (var (copy, from) in copies.Concat(Earlier()).Where(copy => copy.Stored.Length > 0).DistinctBy(copy => copy.Stored))
        {
            tried++;
            if (Protector.TryUnprotect(copy) is not { } read)
            {
                Log.Warning("[Storage]: The token in {File} cannot be decrypted", from);
                continue;
            }

            if (copy != kept)
            {
                if (kept is { Length: > 0 })
                {
                    // What failed is kept for a look, not overwritten.
                    Log.Warning("[Storage]: {File} holds a token that cannot be decrypted, and was set aside", TokenFileName);
                    Damaged.SetAside(tokenFile.Path);
                }

                Keep(copy);
            }

            if (copy != stored)
            {
                Set(copy, AccessTokenKey);
            }

            return read;
        }

        IsTokenLost = tried > 0;
        return IsTokenLost ? TokenProtector.UnreadableToken : "";

        // Asked for only once the copies above have been tried.
        IEnumerable<(string Stored, string From)> Earlier()
        {
            if (tried > 0)
            {
                foreach (var copy in EarlierCopies())
                {
                    yield return copy;
                }
            }
        }
    }

    // What each file held before its last write; only for a token that did not decrypt, since a sign-out leaves the one before.
    private IEnumerable<(string Stored, string From)> EarlierCopies()
    {
        yield return (SaveFile<KeptToken>.ReadIfSound(tokenFile.Path + ".bak")?.Token ?? "", TokenFileName + ".bak");
        yield return (Preferences.ReadTextIfSound(App.Current.Options.DataFolder, AccessTokenKey, fromEarlierCopy: true) ?? "", Preferences.FileName + ".bak");
    }

    public void SetWatchedCutScene(string id) => Append(WatchedCutScenesKey, id);

    public bool IsDeliveryItems(string id) => ReadList(DeliveryItemsKey).Contains(id);

    public void SetDeliveryItem(string id) => Append(DeliveryItemsKey, id);

    public void RemoveDeliveryItem(string id)
    {
        var ids = ReadList(DeliveryItemsKey);
        if (ids.Remove(id))
        {
            Set("", DeliveryItemsKey);
            ids.ForEach(SetDeliveryItem);
        }
    }

    public bool IsNewHouseItems(string id) => ReadList(NewHouseItemsKey).Contains(id);

    public void SetNewHouseItems(string id) => Append(NewHouseItemsKey, id);

    /// <summary>The picture level from which a timed offer may show next.</summary>
    public int GetOfferRenderNumber(string productId) => Get<int>($"offer_render_number_{productId}");

    public void SetOfferRenderNumber(string productId, int value) => Set(value, $"offer_render_number_{productId}");

    public long GetOfferFinishTime(string productId) => Get<long>($"finish_time_{productId}");

    public void SetOfferFinishTime(string productId, long value) => Set(value, $"finish_time_{productId}");

    /// <summary>The steps done of the tutorial of a picture level; -1 when it was skipped.</summary>
    public int GetGamePlayTutorialStep(int index) => Get<int>($"gameplay_tutorial_step{index}");

    public void SetGamePlayTutorialStep(int index, int value) => Set(value, $"gameplay_tutorial_step{index}");

    /// <summary>The last milestone of a picture, in percent, that analytics were told of.</summary>
    public int GetPictureAnalyticsProgress(string pictureId) => Get<int>($"picture_analytics_progress_{pictureId}");

    public void SetPictureAnalyticsProgress(string pictureId, int value) => Set(value, $"picture_analytics_progress_{pictureId}");

    public MutablePuzzleResult GetPuzzleResult(string pictureId) =>
        GetJson<MutablePuzzleResult>(ResultKey(pictureId)) ?? SetDefaultPuzzleResult(pictureId);

    public MutablePuzzleResult SetDefaultPuzzleResult(string pictureId)
    {
        var result = new MutablePuzzleResult { Streak2 = 1 };
        SetJson(result, ResultKey(pictureId));
        return result;
    }

    /// <summary>Adds to a picture's counters: the arguments are differences.</summary>
    public void SetPuzzleResult(
        string pictureId,
        int time = 0,
        int zooms = 0,
        int fills = 0,
        int bombs = 0,
        int shapes = 0,
        int streak1 = 0,
        int streak2 = 0,
        int streak3 = 0,
        int attempt = 0)
    {
        var result = GetPuzzleResult(pictureId);
        result.Time += time;
        result.Zooms += zooms;
        result.Fills += fills;
        result.Bombs += bombs;
        result.Shapes += shapes;
        result.Streak1 += streak1;
        result.Streak2 += streak2;
        result.Streak3 += streak3;
        result.Attempt += attempt;
        SetJson(result, ResultKey(pictureId));
    }

    public PictureWarp? GetWarp(string pictureId) => GetJson<PictureWarp>(WarpKey(pictureId));

    public void SnapWarp(string pictureId, PictureWarp warp) => SetJson(warp, WarpKey(pictureId));

    public void ClearWarp(string pictureId) => Clear(WarpKey(pictureId));

    /// <summary>Forgets the user's unfinished pictures, watched cut scenes and news of the house. Counters stay.</summary>
    public void ClearLocalProgress(ReadOnlyUser user)
    {
        foreach (var id in user.PuzzlesComplete.Select(picture => picture.Id).Concat(user.PuzzlesOpened).Concat(user.PuzzlesSkipped))
        {
            ClearWarp(id);
        }

        Set("", WatchedCutScenesKey);
        Set("", DeliveryItemsKey);
        Set("", NewHouseItemsKey);
    }

    public NotificationsData? GetNotifications() => GetJson<NotificationsData>(NotificationsKey);

    public int GetNotificationId(NotificationType type) => GetNotifications()?.Get(type) ?? NotificationsData.NoId;

    public void SaveNotification(NotificationType type, int notificationId)
    {
        var data = GetNotifications() ?? new NotificationsData();
        data.Set(type, notificationId);
        SetJson(data, NotificationsKey);
    }

    public void DeleteNotification(int notificationId) => SyncNotifications(id => id != notificationId);

    /// <summary>Keeps only the notifications that are still pending.</summary>
    public void SyncNotifications(Func<int, bool> hasId)
    {
        if (GetNotifications() is { } data)
        {
            data.SyncAll(hasId);
            SetJson(data, NotificationsKey);
        }
    }

    private string? ReadKeptToken()
    {
        try
        {
            return tokenFile.Read()?.Token;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The copy among the preferences serves.
            Log.Warning("[Storage]: The token's own file cannot be read: {Reason}", error.Message);
            return null;
        }
    }

    private void Keep(string stored)
    {
        keptToken = new(stored);
        tokenFile.TryWrite(new KeptToken(stored));
    }

    private static string ResultKey(string pictureId) => $"result_puzzle_{pictureId}";

    private static string WarpKey(string pictureId) => $"warp_{pictureId}";

    // Each id is followed by a comma, so a list ends with an empty element, and the empty id is never appended.
    private List<string> ReadList(string key) => [.. Get<string>(key).Split(',')];

    private void Append(string key, string id)
    {
        if (!ReadList(key).Contains(id))
        {
            Set($"{Get<string>(key)}{id},", key);
        }
    }

    [JsonObject(ItemRequired = Required.Always)]
    private sealed record KeptToken(string Token);

    /// <summary>Sign-ins that a new account replaced, the latest last.</summary>
    [JsonObject(ItemRequired = Required.Always)]
    private sealed record SetAsideTokens(IReadOnlyList<string> Tokens);
}
