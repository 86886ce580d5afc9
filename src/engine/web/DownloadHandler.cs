using System.Text;

namespace Kestrova.Engine;

/// <summary>Receives the body of a web request and turns it into what the caller wants. Read it once it is done.</summary>
public abstract class DownloadHandler
{
    public bool IsDone { get; internal set; }

    /// <summary>The body as it was received.</summary>
    public byte[] Data { get; internal set; } = [];

    /// <summary>Runs off the main thread, before anything is sent.</summary>
    internal virtual bool TryServeFromCache() => false;

    /// <summary>
    /// Runs off the main thread, on a successful answer. An <see cref="InvalidDataException"/> fails the request.
    /// </summary>
    internal virtual void Decode(string url)
    {
    }

    /// <summary>The last segment of a URL's path, without its extension.</summary>
    private protected static string NameIn(string url) => Path.GetFileNameWithoutExtension(
        url.StartsWith(WebRequest.FilePrefix, StringComparison.Ordinal) ? url : Uri.UnescapeDataString(url.Split('?', '#')[0]));
}

/// <summary>Keeps the body as it is.</summary>
public sealed class BufferHandler : DownloadHandler
{
    public string Text => Encoding.UTF8.GetString(Data);
}

/// <summary>Decodes the body as a PNG or an SVG, named after its file.</summary>
public sealed class ImageHandler : DownloadHandler
{
    public Sprite? Sprite { get; private set; }

    internal override void Decode(string url) => Sprite = Sprite.Decode(Data, NameIn(url));
}
