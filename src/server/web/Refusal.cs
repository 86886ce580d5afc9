using System.Net;

namespace Kestrova.Tessaly.Server;

/// <summary>Ends a request with a status and a short reason. Whatever the request had changed is dropped.</summary>
internal sealed class Refusal : Exception
{
    private Refusal(HttpStatusCode status, string reason) : base(reason) => Status = status;

    public HttpStatusCode Status { get; }

    public static Refusal BadRequest(string reason) => new(HttpStatusCode.BadRequest, reason);

    public static Refusal Unknown(string what) => new(HttpStatusCode.NotFound, $"No such {what}.");

    /// <summary>The player lacks the product that the request needs.</summary>
    public static Refusal NotOwned(string what) => new(HttpStatusCode.Forbidden, $"This needs {what}.");

    /// <summary>The request is well formed, but the player has not come that far, or is past it.</summary>
    public static Refusal NotNow(string reason) => new(HttpStatusCode.Conflict, reason);

    /// <summary>The game answers 402 by offering more of a currency, so nothing else may use it.</summary>
    public static Refusal ShortOf(string currency) => new(HttpStatusCode.PaymentRequired, $"Not enough {currency}.");

    /// <summary>501 is the one status on which the game offers a new account; on 401 it would retry for ever.</summary>
    public static Refusal UnknownToken() => new(HttpStatusCode.NotImplemented, "No account has this token.");
}
