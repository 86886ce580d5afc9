/*
 * Serves the awaiters on both sides of a send. AppendHeaders copies the chain's public headers
 * onto the request before it starts; AsException and NotModified then sort the outcome, and AsJson
 * describes it for the log. AsStringBody supplies the body summary to both AsException and AsJson,
 * so by default an error and a log line cut the text at the same length.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Reqo.Requests.Exceptions;
using Reqo.Utils;

namespace Reqo.Requests.Extensions;

/// <summary>Preparing an engine request, and reading how it ended.</summary>
public static class EngineWebRequestExtensions
{
    /// <summary>Sets the headers that are not internal, in order, so that the last of a name is the one sent.</summary>
    public static WebRequest AppendHeaders(this WebRequest webRequest, IEnumerable<Header>? headers)
    {
        foreach (var header in headers ?? [])
        {
            // Internal headers carry objects for the awaiters, such as the cancel token or a hook,
            // and must not reach the server.
            if (!header.IsInternalHeader())
            {
                // The invariant culture keeps 1.5 as "1.5" in every locale; a null value is sent
                // as empty text.
                webRequest.SetHeader(header.Key, Convert.ToString(header.Value, CultureInfo.InvariantCulture) ?? "");
            }
        }

        return webRequest;
    }

    public static bool LocalOrCached(this WebRequest? webRequest) =>
        webRequest is not null && webRequest.Url.StartsWith(WebRequest.FilePrefix, StringComparison.Ordinal);

    /// <summary>
    /// A 200 with HasFailed set is no success, and neither is a 304.
    /// </summary>
    public static bool Success(this WebRequest webRequest) => webRequest is { StatusCode: >= 200 and <= 299, HasFailed: false };

    public static bool NotModified(this WebRequest webRequest) => webRequest.StatusCode == NotModifiedException.StatusCode;

    /// <summary>
    /// HasFailed decides here, not the status code; null means there is nothing to raise.
    /// </summary>
    public static HttpException? AsException(this WebRequest webRequest) => webRequest.HasFailed
        ? new HttpException(
            webRequest.Url,
            webRequest.StatusCode,
            webRequest.Error,
            webRequest.ResponseHeaders,
            Encoding.UTF8.GetBytes(webRequest.DownloadHandler.AsStringBody(LogText.BodySize)))
        : null;

    /// <summary>A short summary of what was downloaded, with tokens masked.</summary>
    public static string AsStringBody(this DownloadHandler? handler, int bodySize) => handler switch
    {
        BufferHandler { IsDone: true, Text: var text } =>
            LogText.Excerpt(text[..Math.Min(text.Length, bodySize)], isCut: text.Length > bodySize),
        BundleHandler { HasBundle: true } bundle => $"AssetBundle({bundle.BundleName})",
        ImageHandler { IsDone: true, Sprite.Size: var size } => $"Texture({(int)size.X}x{(int)size.Y})",
        _ => "",
    };

    /// <summary>The response for the log, with its secrets masked.</summary>
    public static string AsJson(this WebRequest webRequest, int bodySize = LogText.BodySize)
    {
        var json = new JObject();
        // A status of 0 means no whole answer came, so the code is left out.
        if (webRequest.StatusCode != 0)
        {
            json["code"] = webRequest.StatusCode;
        }

        json.AddText("url", webRequest.Url);
        json.AddText("error", webRequest.Error);
        json.AddHeaders(webRequest.ResponseHeaders);
        json.AddText("body", webRequest.DownloadHandler.AsStringBody(bodySize));
        return json.ToString(Formatting.None);
    }
}
