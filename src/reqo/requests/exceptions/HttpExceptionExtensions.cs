/*
 * Turns an HttpException into one line of JSON, which BaseEngineAwaiter logs before it throws;
 * tokens in the URL are masked, and null headers or body count as empty.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Reqo.Utils;

namespace Reqo.Requests.Exceptions;

/// <summary>A failed request for the log.</summary>
public static class HttpExceptionExtensions
{
    public static string AsJson(this HttpException e)
    {
        var json = new JObject { ["url"] = LogText.MaskTokens(e.Url), ["code"] = e.Code };
        json.AddText("message", e.Message);
        json.AddHeaders(e.Headers ?? []);
        json.AddText("body", Encoding.UTF8.GetString(e.Body ?? []));
        return json.ToString(Formatting.None);
    }
}
