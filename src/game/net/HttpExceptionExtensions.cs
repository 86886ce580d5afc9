using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Net;

/// <summary>What the game server means by its refusals.</summary>
public static class HttpExceptionExtensions
{
    /// <summary>Whether the player lacked the currency.</summary>
    public static bool PaymentRequired(this HttpException e) => e.Code is 402 or 422;

    /// <summary>Whether the server could not save for want of room on the disk; nothing was changed.</summary>
    public static bool DiskFull(this HttpException e) => e.Code is 507;
}
