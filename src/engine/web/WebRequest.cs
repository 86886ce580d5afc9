using System.Collections.ObjectModel;

namespace Kestrova.Engine;

/// <summary>
/// One exchange with an HTTP server, or the reading of a "file://" URL (a plain path after the prefix, not escaped).
/// Redirects are followed. It never fails by throwing: how it ended is in <see cref="Outcome"/>.
/// </summary>
public sealed class WebRequest(string url, string method = "GET") : IDisposable
{
    public const string FilePrefix = "file://";

    private readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
    private Transfer? transfer;

    /// <summary>May be changed until the request is sent.</summary>
    public string Url { get; set; } = url;

    public string Method { get; } = method;

    /// <summary>Sent as it is; its type is whatever the "Content-Type" header says.</summary>
    public byte[]? Upload { get; init; }

    public DownloadHandler DownloadHandler { get; init; } = new BufferHandler();

    public IReadOnlyDictionary<string, string> RequestHeaders => headers;

    public WebOutcome Outcome { get; private set; }

    /// <summary>0 without a whole answer; 200 for a file or a cached bundle.</summary>
    public long StatusCode { get; private set; }

    /// <summary>What went wrong; none unless the request has failed.</summary>
    public string? Error { get; private set; }

    /// <summary>The names are matched without regard to case.</summary>
    public IReadOnlyDictionary<string, string> ResponseHeaders { get; private set; } = ReadOnlyDictionary<string, string>.Empty;

    public bool IsDone => Outcome != WebOutcome.Pending;

    public bool HasFailed => Outcome is not (WebOutcome.Pending or WebOutcome.Success);

    public bool IsDisposed { get; private set; }

    public float UploadProgress => Outcome == WebOutcome.Success ? 1 : transfer?.UploadProgress ?? 0;

    public float DownloadProgress => Outcome == WebOutcome.Success ? 1 : transfer?.DownloadProgress ?? 0;

    /// <summary>Replaces an earlier value of the same name.</summary>
    public void SetHeader(string name, string value)
    {
        if (value.AsSpan().ContainsAny('\r', '\n'))
        {
            throw new ArgumentException($"The header \"{name}\" holds a line break.", nameof(value));
        }

        headers[name] = value;
    }

    /// <summary>The operation completes in a later frame, even for a file.</summary>
    public WebRequestOperation Send()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        if (transfer is not null)
        {
            throw new InvalidOperationException("A web request can be sent only once.");
        }

        transfer = new Transfer(this);
        var operation = new WebRequestOperation(this);
        Follow(transfer, operation).Forget();
        return operation;
    }

    /// <summary>Aborts the request if it is in flight. What it has received stays readable.</summary>
    public void Dispose()
    {
        IsDisposed = true;
        if (!IsDone)
        {
            transfer?.Abort();
        }
    }

    private async Task Follow(Transfer running, WebRequestOperation operation)
    {
        using (running)
        {
            (Outcome, StatusCode, Error, ResponseHeaders) = await App.Current.Background.Run(running.Run);
        }

        DownloadHandler.IsDone = true;
        operation.Complete();
    }
}

/// <summary>A web request on its way.</summary>
public sealed class WebRequestOperation(WebRequest request) : AsyncOperation
{
    public WebRequest Request { get; } = request;

    public override float Progress => IsDone ? 1 : Request.DownloadProgress;
}

public enum WebOutcome
{
    Pending,

    /// <summary>An answer with a status below 400.</summary>
    Success,

    /// <summary>An answer with a status of 400 or above.</summary>
    HttpError,

    /// <summary>No answer, one that broke off or stalled, or a file that cannot be read.</summary>
    NetworkError,

    /// <summary>A whole answer that is not the image or the bundle that was asked for.</summary>
    DataError,
}
