using System.Diagnostics.CodeAnalysis;
using System.Net;
using Reqo.Requests.Awaiters;
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Storage;

/// <summary>
/// The one copy in memory of what the server says about the player and the content. A part is never edited: each re-read
/// replaces it whole, and a failed one leaves it as it was. A cache span lets a re-read take an answer that young from memory.
/// </summary>
public sealed class Db
{
    private const string UnknownAttributionId = "unknown";
    private const int DeviceIdLength = 12;

    private static readonly AppLocal<Db> Local = new(() => new Db());

    private readonly IAuthService auth = ServiceFactory.GetService<IAuthService>();
    private readonly IUserService users = ServiceFactory.GetService<IUserService>();
    private readonly ISettingsService settings = ServiceFactory.GetService<ISettingsService>();
    private readonly IStoryService story = ServiceFactory.GetService<IStoryService>();
    private readonly IPuzzlesService puzzles = ServiceFactory.GetService<IPuzzlesService>();
    private readonly IShopService shop = ServiceFactory.GetService<IShopService>();
    private readonly IDecorService decor = ServiceFactory.GetService<IDecorService>();
    private readonly IUtilsService utils = ServiceFactory.GetService<IUtilsService>();
    private readonly IBattlePassService battlePass = ServiceFactory.GetService<IBattlePassService>();
    private readonly ITournamentService tournaments = ServiceFactory.GetService<ITournamentService>();

    private string? noSaveFound;

    private Db()
    {
    }

    /// <summary>May be touched once the service factory is ready.</summary>
    public static Db Instance => Local.Value;

    // Start-up fills these three before any other screen opens, so only start-up itself can find them null.
    [AllowNull] public ReadOnlyUser User { get; private set; }
    [AllowNull] public Content Content { get; private set; }
    [AllowNull] public BooksWrapper Books { get; private set; }

    public ServerDate? Date { get; private set; }
    public InnerShop? Shop { get; private set; }
    public InnerDecors? ShopDecors { get; private set; }
    public UserEnergy? Energy { get; private set; }
    public DecorItemsWrapper? Decors { get; private set; }
    public UserHouse? House { get; private set; }
    public BattlePassWrapper? BattlePass { get; private set; }
    public Tournament? Tournament { get; private set; }

    [MemberNotNullWhen(true, nameof(Tournament))]
    public bool HasTournament => Tournament is not null;

    /// <summary>
    /// Reads the user, after logging in as a new guest if no token is stored. When the device has lost what signed it in, or
    /// the server knows its token no more, a server in this process signs the account played last in again; only when it
    /// keeps none does a new game start. Another server cannot, and then the loss is told as such.
    /// </summary>
    /// <exception cref="SignInLostException">A token was kept, no copy of it can be decrypted, and the server is elsewhere.</exception>
    public async Task Authorize()
    {
        var prefs = PrefsStorage.Instance;
        var own = OwnServer.Current;
        if (prefs.AccessToken.Length == 0 || prefs.IsTokenLost)
        {
            if (prefs.IsTokenLost && own is null)
            {
                throw new SignInLostException();
            }

            if (prefs.IsSignedOut || own is null || !await SignInAgain(own, hadToken: prefs.IsTokenLost))
            {
                await LogInAsGuest();
            }
        }

        try
        {
            await SyncUser();
        }
        catch (HttpException error) when (own is not null && error.Code == (int)HttpStatusCode.NotImplemented)
        {
            if (!await SignInAgain(own, hadToken: true))
            {
                await LogInAsGuest();
            }

            await SyncUser();
        }
    }

    /// <summary>The folder in which the last sign-in found no saved game, though the device had signed in before; once.</summary>
    public string? TakeNoSaveFound()
    {
        var folder = noSaveFound;
        noSaveFound = null;
        return folder;
    }

    /// <summary>Builds the JSON readers of what signing in and loading are answered with, on another thread.</summary>
    public static void Prepare() => Task.Run(() => Json.Prepare(
            typeof(UserWrapper), typeof(Plot), typeof(PicturePuzzlesWrapper), typeof(SettingsWrapper), typeof(BooksWrapper),
            typeof(BattlePassWrapper)))
        .Forget();

    /// <summary>Reads the catalogue and the books. The four reads go out together, and nothing is taken unless all succeed.</summary>
    public async Task Initialize()
    {
        var plot = story.ListChapters().AsTask();
        var pictures = puzzles.ListPictures().AsTask();
        var all = settings.All().AsTask();
        var books = puzzles.ListBooks().AsTask();
        await Task.WhenAll(plot, pictures, all, books);
        var settingsRead = await all;
        Content = Content.Build(
            new Content.ContentArgs(await plot, await pictures, settingsRead.Remote, settingsRead.Strings, settingsRead.Snapshots));
        Books = await books;
    }

    /// <summary>Reads the user. A token that signs in always has one, so an answer that names none is a damaged answer.</summary>
    public async Task SyncUser(TimeSpan cacheSpan = default) =>
        SyncUser((await users.Me(cacheSpan)).ReadOnlyUser ?? throw new DamagedAnswerException(
            $"{Urls.Find(Urls.Type.Meta)}/api/v1/user/me", (long)HttpStatusCode.OK, new InvalidDataException("It names no user."), null));

    /// <summary>Takes the user that another call has answered with.</summary>
    public void SyncUser(ReadOnlyUser? user) => User = user ?? User;

    /// <summary>An answer that names no user keeps the one there is, as <see cref="SyncUser(ReadOnlyUser?)"/> does.</summary>
    public async Task SyncEnergy()
    {
        var energy = await users.Energy();
        Energy = energy.User.Id.Length == 0 && User is not null ? energy.SyncUser(User) : energy;
        User = Energy.User;
    }

    /// <summary>The first read of a run also has the server bring the user's decor up to date.</summary>
    public async Task SyncDecors() => Decors = await (Decors is null ? users.SyncDecors() : users.Decors());

    public async Task SyncShop() => Shop = (await shop.Shop()).Shop;

    public async Task SyncShopDecors(TimeSpan cacheSpan = default) => ShopDecors = await shop.ShopDecors(cacheSpan);

    public async Task SyncHouse() => House = (await decor.House()).House;

    public async Task SyncBooks() => Books = await puzzles.ListBooks();

    /// <summary>Measures the server's clock against the device's, once a run.</summary>
    public async Task SyncDate()
    {
        if (Date is null)
        {
            var answer = await utils.ServerDate();
            Date = ServerDate.Build(answer.Date - Clock.UtcNow, App.Current.Options.Time);
        }
    }

    public async Task SyncBattlePass(TimeSpan cacheSpan = default) =>
        BattlePass = IsNone(await battlePass.CurrentSeasonCode(cacheSpan)) ? null : await battlePass.CurrentSeason(cacheSpan);

    /// <summary>Takes the season that another call has answered with.</summary>
    public void SyncBattlePass(BattlePassWrapper? wrapper) => BattlePass = wrapper ?? BattlePass;

    public async Task SyncTournament(TimeSpan cacheSpan = default) =>
        Tournament = IsNone(await tournaments.GetTournamentCode(cacheSpan)) ? null : await TryReadTournament(cacheSpan);

    /// <summary>Reads all that the house needs.</summary>
    public async Task SetHouse()
    {
        await SyncDate();
        await SyncDecors();
        await SyncHouse();
    }

    public async Task<ReadOnlyUser> Update(MutableUser update)
    {
        Log.Information(Events.UpdateUser, update);
        SyncUser((await users.Update(update)).ReadOnlyUser);
        return User;
    }

    /// <summary>Forgets everything but the books, which the next <see cref="Initialize"/> replaces.</summary>
    public void Clear()
    {
        User = null;
        Content = null;
        Date = null;
        Shop = null;
        ShopDecors = null;
        Energy = null;
        Decors = null;
        House = null;
        BattlePass = null;
        Tournament = null;
    }

    private async Task<bool> SignInAgain(IOwnServer own, bool hadToken)
    {
        // Off this thread, as a request is, so that a headless run's clock waits for it.
        if (await App.Current.Background.Run(own.SignInLastPlayed) is not { } login)
        {
            if (hadToken)
            {
                Log.Warning("[Db]: No saved game was found in {Folder}", own.SaveFolder);
                noSaveFound = own.SaveFolder;
            }

            return false;
        }

        Log.Warning("[Db]: The device had lost what signed it in, and the account played last was signed in again");
        PrefsStorage.Instance.AccessToken = login.AccessToken;
        return true;
    }

    private static bool IsNone(int statusCode) => statusCode == (int)HttpStatusCode.NoContent;

    private async Task LogInAsGuest()
    {
        var login = await auth.Authorize(RichRandom.Str(DeviceIdLength), UnknownAttributionId);
        PrefsStorage.Instance.AccessToken = login.AccessToken;
        try
        {
            var start = (await settings.Commons()).Settings;
            await login.ReadOnlyUser.Enrich(new Zooms(start.StartZooms), new Fills(start.StartFills));
        }
        catch
        {
            // With the token kept, a retry would skip the starting boosters for good.
            PrefsStorage.Instance.AccessToken = null;
            throw;
        }
    }

    private async Task<Tournament?> TryReadTournament(TimeSpan cacheSpan)
    {
        try
        {
            return (await tournaments.GetTournament(cacheSpan))?.Tournament;
        }
        catch (Exception error)
        {
            // The tournament may have ended between the two calls, and the game goes on well without one.
            Log.Debug("[Db]: The tournament could not be read: {Reason}", error.Message);
            return null;
        }
    }
}
