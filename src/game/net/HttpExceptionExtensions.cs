using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Net;

/// <summary>What the game server means by its refusals.</summary>
public static class HttpExceptionExtensions
{
    /// <summary>Whether the player lacked the currency.</summary>
    public static bool PaymentRequired(this HttpException e) => e.Code is 402 or 422;

    /// <summary>Whether the server could not save for want of room on the disk; nothing was changed.</summary>
    public static bool DiskFull(this HttpException e) => e.Code is 507;

    /// <summary>
    /// Whether the same request may well succeed a moment later: no whole answer came, the server was busy or failed on its
    /// way, or what came cannot be read and may have been spoilt in transit.
    /// </summary>
    public static bool MayPassOnRetry(this HttpException e) => e.Code is 0 or 408 or 429 or (>= 200 and < 300) or 500 or 503 or 504;
}
