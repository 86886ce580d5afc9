using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Reqo.Requests.Awaiters;
using Reqo.Requests.Decorators;
using Reqo.Requests.Mappers;
using Reqo.Utils;

namespace Reqo.Requests.Extensions;

/// <summary>
/// What a chain means. The innermost link decides the verb, the URL, the body and any HTTP header; the outermost decides an
/// option.
/// </summary>
public static class RequestExtensions
{
    public static string ResolveVerb(this IRequest request) =>
        LeftToRight(request).Select(link => link.Verb).LastOrDefault(verb => !string.IsNullOrEmpty(verb))
        ?? throw new InvalidOperationException("the request has no verb");

    public static string ResolveUrl(this IRequest request) =>
        LeftToRight(request).Select(link => link.Url).LastOrDefault(url => !string.IsNullOrEmpty(url))
            ?.NormalizeStreamingAssetsUrl()
        ?? throw new InvalidOperationException("the request has no url");

    public static byte[]? ResolveBody(this IRequest request) =>
        LeftToRight(request).Select(link => link.Body).LastOrDefault(body => body is { Length: > 0 });

    /// <summary>Every link's headers, the outermost link's first; a name may come more than once.</summary>
    public static IReadOnlyList<Header> ResolveHeaders(this IRequest? request)
    {
        var headers = new List<Header>();
        foreach (var link in LeftToRight(request ?? throw new InvalidOperationException("the request has no links")))
        {
            headers.AddRange(link.Headers ?? []);
        }

        return headers;
    }

    /// <summary>The first value of that exact name, which has to be a <typeparamref name="T"/>.</summary>
    public static T FetchHeader<T>(this IEnumerable<Header>? headers, string key, T defaultValue)
    {
        foreach (var (name, value) in headers ?? [])
        {
            if (name == key)
            {
                return value is null ? defaultValue : (T)value;
            }
        }

        return defaultValue;
    }

    public static int FetchCacheItemMaxAge(this IRequest request) => request.Option(InternalHeaders.CacheItemMaxAge, 0);

    public static CancellationToken FetchCancelToken(this IRequest request) =>
        request.Option(InternalHeaders.CancelToken, CancellationToken.None);

    public static Condition? FetchConditionObject(this IRequest request) =>
        request.Option<Condition?>(InternalHeaders.ConditionObject, null);

    public static void CallOnBeforeRequestSent(this IRequest request, WebRequest engineRequest) =>
        request.FetchHook()?.OnBeforeRequestSent?.Invoke(engineRequest);

    public static void CallOnOnResponseReceived(this IRequest request, WebRequest engineRequest) =>
        request.FetchHook()?.OnResponseReceived?.Invoke(engineRequest);

    /// <summary>A new awaiter, as registered for the outermost link that has one.</summary>
    public static IAwaiter<T> ResolveAwaiter<T>(this IRequest request, Context ctx) => Families.NewAwaiter<T>(
        Registered(request, ctx.ResolveAwaiter).FirstOrDefault()
            ?? throw new InvalidOperationException("[resolve awaiter]: awaiter not found"),
        request);

    /// <summary>A new mapper, as registered for the innermost link that has one.</summary>
    public static IBodyMapper<T> ResolveBodyMapper<T>(this IRequest request, Context ctx) => Families.NewBodyMapper<T>(
        Registered(request, ctx.ResolveMapper).LastOrDefault()
            ?? throw new InvalidOperationException("[resolve body mapper]: mapper of not found"));

    /// <summary>A new mapper, as registered for the outermost link that has one.</summary>
    public static IResultMapper<T> ResolveResultMapper<T>(this IRequest request, Context ctx) => Families.NewResultMapper<T>(
        Registered(request, ctx.ResolveMapper).FirstOrDefault()
            ?? throw new InvalidOperationException("[resolve result mapper]: result of not found"));

    /// <summary>The request for the log, with its secrets masked.</summary>
    public static string AsJson(this IRequest request, int bodySize = LogText.BodySize)
    {
        var json = new JObject
        {
            ["verb"] = request.ResolveVerb(),
            ["url"] = LogText.MaskTokens(request.ResolveUrl()),
            ["request"] = new JArray(LeftToRight(request).Select(link => link.GetType().Name)),
        };
        if (request.ResolveBody() is { } body)
        {
            var start = Encoding.UTF8.GetString(body, 0, Math.Min(body.Length, bodySize));
            json["body"] = LogText.Excerpt(start, isCut: body.Length > bodySize);
        }

        json.AddHeaders(request.ResolveHeaders());
        return json.ToString(Formatting.None);
    }

    private static T Option<T>(this IRequest request, string key, T defaultValue) =>
        request.ResolveHeaders().FetchHeader(key, defaultValue);

    private static Callback<WebRequest>? FetchHook(this IRequest request) =>
        request.Option<Callback<WebRequest>?>(InternalHeaders.HookObject, null);

    private static IEnumerable<Type> Registered(IRequest request, Func<Type, Type?> registry) =>
        LeftToRight(request).Select(link => registry(link.GetType())).OfType<Type>();

    private static IEnumerable<IRequest> LeftToRight(IRequest request)
    {
        for (var link = request; link is not null; link = link.Next)
        {
            yield return link;
        }
    }
}
