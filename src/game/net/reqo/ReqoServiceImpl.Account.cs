/*
 * Maps sign-in, profile, settings and utility calls onto paths of the game server. Each method
 * only describes its call with ApiCall and returns the awaitable, so the request goes out when the
 * caller awaits it. Calls marked Anonymous carry no access token; the rest take the stored one at
 * the moment the method is called.
 */
using Reqo.Requests.Awaiters;

namespace Kestrova.Tessaly.Net.Reqo;

public sealed partial class ReqoServiceImpl : IAuthService, IUserService, ISettingsService, IUtilsService, ILocalizationService
{
    public IAwaitable<AuthResult> LinkFacebook(FacebookPayload account) =>
        Api("auth/facebook").Body(account).Patch<AuthResult>();

    /// <summary>
    /// The anonymous object's member names go out as they are, so renaming appsflyerId to match the
    /// parameter would change the request.
    /// </summary>
    public IAwaitable<AuthResult> Authorize(string deviceId, string appsFlyerId) =>
        Api("auth/guest").Anonymous()
            .Fields(new { deviceId, platform = RichEngine.Platform(), appsflyerId = appsFlyerId })
            .Post<AuthResult>();

    /// <summary>
    /// The refresh token travels in the body, and the stored access token is left out.
    /// </summary>
    public IAwaitable<AuthResult> RefreshToken(string refreshToken) =>
        Api("auth/refresh").Anonymous().Fields(new { refreshToken }).Put<AuthResult>();

    public IAwaitable<UserEnergy> Energy() => Api("user/me/energy/check").Get<UserEnergy>();

    public IAwaitable<DecorItemsWrapper> Decors() => Api("user/me/decors").Get<DecorItemsWrapper>();

    public IAwaitable<DecorItemsWrapper> SyncDecors() => Api("user/me/decors/sync").Get<DecorItemsWrapper>();

    public IAwaitable<UserWrapper> Me(TimeSpan cacheSpan) => Api("user/me").CachedFor(cacheSpan).Get<UserWrapper>();

    public IAwaitable<UserWrapper> Update(MutableUser? user) => Api("user/me").Body(user).Patch<UserWrapper>();

    /// <summary>
    /// A null id drops the facebookId parameter, leaving only limit=20.
    /// </summary>
    public IAwaitable<FacebookUsers> FacebookUsers(string? facebookId) =>
        Api("user").Query("facebookId", facebookId).Query("limit", 20).Get<FacebookUsers>();

    public IAwaitable<CommonWrapper> Commons() => Api("setting/common").Anonymous().Get<CommonWrapper>();

    public IAwaitable<SettingsWrapper> All() => Api("setting").Anonymous().Get<SettingsWrapper>();

    public IAwaitable<SnapshotsWrapper> Snapshots() => Api("setting/content_snapshots").Anonymous().Get<SnapshotsWrapper>();

    public IAwaitable<ServerDate> ServerDate() => Api("utils/date").Anonymous().Get<ServerDate>();

    /// <summary>
    /// Status makes the result the answer's code, so no body is read into a record.
    /// </summary>
    public IAwaitable<int> SendReview(string message) =>
        Api("utils/review").Fields(new { text = message }).Status().Post<int>();

    public IAwaitable<int> ChangeAccount(string? id) => Api("utils/change_account").Query("id", id).Status().Put<int>();

    public IAwaitable<L10nWrapper> Localization() => Api("setting/localization").Get<L10nWrapper>();
}
