using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Net;

/// <summary>What the game server means by its refusals, and what is worth asking again.</summary>
public static class HttpExceptionExtensions
{
    /// <summary>The pauses before each new try of a request that failed on its way, in seconds of the game's clock.</summary>
    private static readonly double[] RetryPauses = [1, 3, 9];

    /// <summary>Whether the player lacked the currency.</summary>
    public static bool PaymentRequired(this HttpException e) => e.Code is 402 or 422;

    /// <summary>Whether the server could not save for want of room on the disk; nothing was changed.</summary>
    public static bool DiskFull(this HttpException e) => e.Code is 507;

    /// <summary>
    /// Whether the server may have done what was asked though the game did not hear so: no whole answer came, what came cannot
    /// be read, or the server or a gateway failed on its way. A refusal or a busy server has changed nothing.
    /// </summary>
    public static bool MayHaveSucceeded(this HttpException e) => e.Code is 0 or (>= 200 and < 300) or 500 or 504;

    /// <summary>
    /// Whether the server or a gateway on the way said that it could not answer for now: it took too long, it was busy, or
    /// it could not pass the request on. Such a status passes, and is asked again by itself before the player hears of it.
    /// </summary>
    public static bool IsPassing(this HttpException e) => e.Code is 408 or 429 or 502 or 503 or 504;

    /// <summary>
    /// Whether the same request may well succeed a moment later: no whole answer came, the status passes, the server failed
    /// on its way, or what came cannot be read and may have been spoilt in transit.
    /// </summary>
    public static bool MayPassOnRetry(this HttpException e) => e.Code is 0 or (>= 200 and < 300) or 500 || e.IsPassing();

    /// <summary>
    /// Runs the request, and runs it again after a pause of 1, 3 and 9 seconds of the game's clock while it fails in a way that
    /// may pass on retry; a refusal, or the fourth failure, is thrown. What fails in between is only logged.
    /// </summary>
    /// <param name="isWorthRetrying">Which failures are asked again; by default those that <see cref="MayPassOnRetry"/>.</param>
    public static async Task<T> Retried<T>(Func<Task<T>> request, CancellationToken token, Func<HttpException, bool>? isWorthRetrying = null)
    {
        isWorthRetrying ??= MayPassOnRetry;
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                return await request();
            }
            catch (HttpException error) when (attempt < RetryPauses.Length && isWorthRetrying(error) && !token.IsCancellationRequested)
            {
                Log.Warning("[Net]: {Url} failed ({Code}: {Reason}), and is asked again", error.Url, error.Code, error.Message);
                await Wait.Seconds(RetryPauses[attempt], token);
            }
        }
    }

    /// <inheritdoc cref="Retried{T}(Func{Task{T}}, CancellationToken, Func{HttpException, bool})"/>
    public static Task Retried(Func<Task> request, CancellationToken token, Func<HttpException, bool>? isWorthRetrying = null) => Retried(
        async () =>
        {
            await request();
            return true;
        },
        token,
        isWorthRetrying);
}
