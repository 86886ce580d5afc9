using Reqo.Requests.Awaiters;

namespace Kestrova.Tessaly.Net.Services;

/// <summary>Signing in.</summary>
public interface IAuthService
{
    IAwaitable<AuthResult> LinkFacebook(FacebookPayload account);

    /// <summary>Signs in as a new guest.</summary>
    IAwaitable<AuthResult> Authorize(string deviceId, string appsFlyerId);

    IAwaitable<AuthResult> RefreshToken(string refreshToken);
}

/// <summary>The signed-in user. Wherever an operation takes a cache span, zero means a fresh read.</summary>
public interface IUserService
{
    IAwaitable<UserEnergy> Energy();

    IAwaitable<DecorItemsWrapper> Decors();

    /// <summary>The first read of the user's decor in a run.</summary>
    IAwaitable<DecorItemsWrapper> SyncDecors();

    IAwaitable<UserWrapper> Me(TimeSpan cacheSpan = default);

    IAwaitable<UserWrapper> Update(MutableUser? user);

    IAwaitable<FacebookUsers> FacebookUsers(string? facebookId);
}

/// <summary>The server's settings, which need no sign-in.</summary>
public interface ISettingsService
{
    IAwaitable<CommonWrapper> Commons();

    IAwaitable<SettingsWrapper> All();

    IAwaitable<SnapshotsWrapper> Snapshots();
}

/// <summary>The server's clock, feedback and the developers' account switch.</summary>
public interface IUtilsService
{
    IAwaitable<ServerDate> ServerDate();

    IAwaitable<int> SendReview(string message);

    IAwaitable<int> ChangeAccount(string? id);
}

/// <summary>Texts that the server translates.</summary>
public interface ILocalizationService
{
    IAwaitable<L10nWrapper> Localization();
}
