using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Reqo.Utils;

/// <summary>The pieces that log lines are made of. Everything that could hold a secret is masked here.</summary>
internal static partial class LogText
{
    public const int BodySize = 256;

    private const string Mask = "***";

    public static string MaskTokens(string text) => TokenValue().Replace(text, "${name}" + Mask);

    public static string Excerpt(string start, bool isCut) => MaskTokens(start) + (isCut ? "..." : "");

    public static void AddText(this JObject json, string name, string? text)
    {
        if (!string.IsNullOrEmpty(text))
        {
            json[name] = MaskTokens(text);
        }
    }

    public static void AddHeaders<TValue>(this JObject json, IEnumerable<KeyValuePair<string, TValue>> headers)
    {
        var members = new JObject();
        foreach (var (name, value) in headers)
        {
            members[name] = name.Equals("Authorization", StringComparison.OrdinalIgnoreCase) ? Mask : AsToken(value);
        }

        if (members.Count > 0)
        {
            json["headers"] = members;
        }
    }

    private static JValue AsToken(object? value) =>
        value is null || value.GetType().IsPrimitive ? new JValue(value) : new JValue(MaskTokens(value.ToString() ?? ""));

    // In JSON or in a query. The closing quote is not asked for, since an excerpt may end in the middle of a token.
    [GeneratedRegex(
        """(?<name>"(access|refresh)Token"\s*:\s*")(\\.|[^"\\])*|(?<name>\b(access|refresh)Token=)[^&#\s"]*""",
        RegexOptions.IgnoreCase | RegexOptions.ExplicitCapture)]
    private static partial Regex TokenValue();
}
