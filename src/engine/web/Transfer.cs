/*
 * Moves one request's bytes in the background and reports how it ended as an Answer. Run asks the
 * handler's cache first, then reads a file or makes an HTTP exchange, and last lets the handler
 * decode what was stored in its Data. A single cancellation source ends network work on an abort,
 * on a stall or when the connections close. The progress values are written by the transfer while
 * the request reads them from outside. An instance is built on sending, run once and then
 * disposed.
 */
using System.Buffers;
using System.Collections.ObjectModel;
using System.Globalization;
using System.Net;
using System.Net.Http.Headers;

namespace Kestrova.Engine;

/// <summary>
/// The part of a web request that runs off the main thread: moving the bytes, and having the handler decode them.
/// </summary>
internal sealed class Transfer : IDisposable
{
    private const int ChunkSize = 64 * 1024;
    private const int MaxBodySize = 256 * 1024 * 1024;

    private readonly string url;
    private readonly string method;
    private readonly byte[]? upload;
    private readonly KeyValuePair<string, string>[] headers;
    private readonly DownloadHandler handler;
    private readonly WebConnections connections = WebConnections.Current;
    private readonly TimeSpan stallLimit = App.Current.Options.WebStallLimit;
    private readonly CancellationTokenSource stop;
    /// <summary>
    /// Volatile, like the progress fields, since one thread writes it while another reads it
    /// without a lock.
    /// </summary>
    private volatile bool isAborted;
    private volatile float uploadProgress;
    private volatile float downloadProgress;

    /// <summary>
    /// Copies the request's settings, so changing its URL or headers after sending does not reach a
    /// running transfer.
    /// </summary>
    public Transfer(WebRequest request)
    {
        (url, method, upload, handler) = (request.Url, request.Method, request.Upload, request.DownloadHandler);
        headers = [.. request.RequestHeaders];
        stop = CancellationTokenSource.CreateLinkedTokenSource(connections.Closing);
    }

    public float UploadProgress => uploadProgress;

    public float DownloadProgress => downloadProgress;

    private bool WantsBody => !method.Equals("HEAD", StringComparison.OrdinalIgnoreCase);

    public async Task<Answer> Run()
    {
        try
        {
            if (handler.TryServeFromCache())
            {
                // The handler already holds its result here, so Decode is skipped.
                return new Answer(WebOutcome.Success, 200, null, ReadOnlyDictionary<string, string>.Empty);
            }

            return Decode(url.StartsWith(WebRequest.FilePrefix, StringComparison.Ordinal) ? ReadFile() : await Exchange());
        }
        catch (Exception error)
        {
            // Whatever it was, the request has to end: someone is waiting for it.
            var reason = isAborted ? "The request was aborted."
                : stop.IsCancellationRequested ? "The request timed out."
                : error.Message;
            return new Answer(WebOutcome.NetworkError, 0, reason, ReadOnlyDictionary<string, string>.Empty);
        }
    }

    public void Abort()
    {
        // Set before cancelling, because Run may look at the flag as soon as the cancellation is
        // seen.
        isAborted = true;
        stop.Cancel();
    }

    public void Dispose() => stop.Dispose();

    /// <summary>
    /// Merges response and content headers, which .NET keeps apart, into one case-insensitive
    /// table. Repeated values of a name are joined into one string.
    /// </summary>
    private static Dictionary<string, string> HeadersOf(HttpResponseMessage response)
    {
        var all = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        Add(response.Headers);
        Add(response.Content.Headers);
        return all;

        void Add(HttpHeaders group)
        {
            foreach (var (name, values) in group.NonValidated)
            {
                all[name] = values.ToString();
            }
        }
    }

    private static void CheckSize(long size)
    {
        if (size > MaxBodySize)
        {
            throw new IOException("The answer is too large.");
        }
    }

    private Answer Decode(Answer answer)
    {
        try
        {
            // A 304 counts as a success but carries no body, so there is nothing to decode.
            if (answer is { Outcome: WebOutcome.Success, Status: not (long)HttpStatusCode.NotModified })
            {
                handler.Decode(url);
            }

            return answer;
        }
        catch (InvalidDataException error)
        {
            return answer with { Outcome = WebOutcome.DataError, Error = error.Message };
        }
    }

    private Answer ReadFile()
    {
        var file = new FileInfo(url[WebRequest.FilePrefix.Length..]);
        CheckSize(file.Length);
        handler.Data = WantsBody ? File.ReadAllBytes(file.FullName) : [];
        return new Answer(WebOutcome.Success, 200, null, new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase)
        {
            ["Content-Length"] = file.Length.ToString(CultureInfo.InvariantCulture),
        });
    }

    private async Task<Answer> Exchange()
    {
        using var message = NewMessage();
        NoteProgress();
        // Returns once the headers are in, so that Download reads the body itself and can apply
        // the size limit, the stall limit and the progress.
        using var response = await connections.Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, stop.Token);
        var status = (long)response.StatusCode;
        var responseHeaders = HeadersOf(response);
        // The body is read for error statuses too, so a caller can still see what the server said.
        handler.Data = WantsBody ? await Download(response.Content) : [];
        return status >= 400
            ? new Answer(WebOutcome.HttpError, status, $"HTTP/{response.Version} {status} {response.ReasonPhrase}", responseHeaders)
            : new Answer(WebOutcome.Success, status, null, responseHeaders);
    }

    private HttpRequestMessage NewMessage()
    {
        var message = new HttpRequestMessage(HttpMethod.Parse(method), url)
        {
            Content = upload is null ? null : new UploadContent(this, upload),
        };
        foreach (var (name, value) in headers)
        {
            // Content headers such as Content-Type are refused here and go to the body instead;
            // without an upload they are dropped.
            if (!message.Headers.TryAddWithoutValidation(name, value))
            {
                message.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        return message;
    }

    private async Task<byte[]> Download(HttpContent content)
    {
        var expected = content.Headers.ContentLength ?? 0;
        CheckSize(expected);
        // The announced length sets the first capacity only up to 64 KiB; beyond that the buffer
        // grows with what really arrives.
        using var body = new MemoryStream((int)Math.Min(expected, ChunkSize));
        using var chunk = MemoryPool<byte>.Shared.Rent(ChunkSize);
        await using var stream = await content.ReadAsStreamAsync(stop.Token);
        while (true)
        {
            NoteProgress();
            var count = await stream.ReadAsync(chunk.Memory, stop.Token);
            if (count == 0)
            {
                return body.ToArray();
            }

            // Checked again before each write, since the length may be missing, in which case
            // expected is 0 and progress stays at 0.
            CheckSize(body.Length + count);
            body.Write(chunk.Memory.Span[..count]);
            downloadProgress = expected > 0 ? Math.Min(1, (float)body.Length / expected) : 0;
        }
    }

    /// <summary>
    /// Restarts the countdown, so the limit applies to the time between two steps and not to the
    /// whole transfer.
    /// </summary>
    private void NoteProgress() => stop.CancelAfter(stallLimit);

    internal sealed record Answer(WebOutcome Outcome, long Status, string? Error, IReadOnlyDictionary<string, string> Headers);

    private sealed class UploadContent(Transfer transfer, byte[] bytes) : HttpContent
    {
        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
            SerializeToStreamAsync(stream, context, CancellationToken.None);

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context, CancellationToken token)
        {
            // Sends in chunks so that each one moves the progress and restarts the countdown:
            // 150,000 bytes go as 65,536, 65,536 and 18,928, with progress near 0.44, 0.87 and
            // then 1.
            for (var sent = 0; sent < bytes.Length;)
            {
                var count = Math.Min(ChunkSize, bytes.Length - sent);
                await stream.WriteAsync(bytes.AsMemory(sent, count), token);
                sent += count;
                transfer.uploadProgress = (float)sent / bytes.Length;
                transfer.NoteProgress();
            }
        }

        /// <summary>
        /// Knowing the length lets the client announce it in Content-Length.
        /// </summary>
        protected override bool TryComputeLength(out long length)
        {
            length = bytes.Length;
            return true;
        }
    }
}
