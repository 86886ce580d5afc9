using System.Text;
using Flurl;
using Kestrova.Tessaly.Net.Decorators;
using Reqo.Requests;
using Reqo.Requests.Awaiters;
using Reqo.Requests.Decorators;
using Reqo.Requests.Executors;
using Reqo.Requests.Verbs;
using CacheStorage = Reqo.Requests.Decorators.Storage;
using Kinds = Reqo.Requests.Types;

namespace Kestrova.Tessaly.Net.Reqo;

/// <summary>
/// The frame that all calls of the game server share: base address, A/B group, bearer and JSON. The verb comes last and
/// builds the chain; nothing is sent until that is awaited.
/// </summary>
internal sealed record ApiCall
{
    public ApiCall(UrlPath path) => Address = $"{MetaUrl}/api/v1/{path}";

    private static string MetaUrl => Urls.Require(Urls.Type.Meta);

    private static string AbGroup => PrefsStorage.Instance.LatestAbGroup;

    private string Address { get; init; }

    private Func<string, IRequest> Kind { get; init; } = static url => new Kinds.Json(url);

    private bool IsAnonymous { get; init; }

    private bool WantsStatus { get; init; }

    private TimeSpan? CacheSpan { get; init; }

    private string? Key { get; init; }

    /// <summary>A parameter without a value is left out.</summary>
    public ApiCall Query(string name, object? value) => this with { Address = Address.SetQueryParam(name, value) };

    public ApiCall Body<T>(T? record)
        where T : class => this with { Kind = url => new Kinds.Json<T>(url, record) };

    /// <summary>A body that has no record of its own: the members' names are the wire names.</summary>
    public ApiCall Fields(object? fields) => fields is null
        ? this
        : this with { Kind = url => new Kinds.Json(url, Encoding.UTF8.GetBytes(Json.AsJsonStringUnsafe(fields))) };

    /// <summary>A grant's <see cref="GrantKey"/>; none when null.</summary>
    public ApiCall Keyed(string? key) => this with { Key = key };

    public ApiCall Anonymous() => this with { IsAnonymous = true };

    /// <summary>The result is the answer's status code.</summary>
    public ApiCall Status() => this with { WantsStatus = true };

    /// <summary>A zero span means a fresh read.</summary>
    public ApiCall CachedFor(TimeSpan span) => span == TimeSpan.Zero ? this : this with { CacheSpan = span };

    // To the cache itself, zero means its default age, which outlasts any run.
    public ApiCall CachedForRun() => this with { CacheSpan = TimeSpan.Zero };

    public IAwaitable<T> Get<T>(IProgress<float>? progress = null) => Finish<T>(Frame().Get(progress));

    public IAwaitable<T> Post<T>() => Finish<T>(Frame().Post());

    public IAwaitable<T> Put<T>() => Finish<T>(Frame().Put());

    public IAwaitable<T> Patch<T>() => Finish<T>(Frame().Patch());

    private IRequest Frame()
    {
        IRequest request = new Group(Kind(Address), AbGroup);
        request = Key is null ? request : new Keyed(request, Key);
        request = IsAnonymous ? request : request.Bearer(PrefsStorage.Instance.AccessToken);
        return CacheSpan is { } span ? request.Cache(CacheStorage.Memory, span) : request;
    }

    private IAwaitable<T> Finish<T>(IRequest request) => (WantsStatus ? request.Code() : request).As<T>();
}
