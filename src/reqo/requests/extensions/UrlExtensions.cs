namespace Reqo.Requests.Extensions;

/// <summary>URLs of the files that ship with the application.</summary>
public static class UrlExtensions
{
    public const string StreamingAssetsPrefix = "assets://";

    /// <summary>Turns an "assets://" URL into the "file://" URL of the streaming folder; leaves any other as it is.</summary>
    public static string NormalizeStreamingAssetsUrl(this string url) =>
        url.StartsWith(StreamingAssetsPrefix, StringComparison.Ordinal)
            ? url.Replace(StreamingAssetsPrefix, $"{WebRequest.FilePrefix}{App.Current.Options.StreamingFolder}/")
            : url;
}
