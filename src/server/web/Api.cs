using System.Runtime.CompilerServices;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Data.Sqlite;

namespace Kestrova.Tessaly.Server;

/// <summary>
/// What the features' route tables are written with. A route is a verb and a path under <c>/api/v1/</c>;
/// its handler returns the record to answer with, or null for 204.
/// </summary>
internal sealed class Api
{
    // Users are immutable and read far more often than they change, so each is serialised once.
    private static readonly ConditionalWeakTable<ReadOnlyUser, byte[]> UserAnswers = [];

    // The database could not grow; the transaction has been rolled back, so the request may simply be made again.
    private const int SqliteFull = 13;

    private readonly IEndpointRouteBuilder routes;

    private Api(IEndpointRouteBuilder routes, Catalogue catalogue, Accounts accounts, TimeProvider clock)
    {
        this.routes = routes;
        Catalogue = catalogue;
        Accounts = accounts;
        Clock = clock;
    }

    public Catalogue Catalogue { get; }

    public Accounts Accounts { get; }

    public TimeProvider Clock { get; }

    /// <returns>The accounts that the routes play.</returns>
    public static Accounts Map(
        WebApplication app, Catalogue catalogue, Database database, ServerOptions options, Task<IReadOnlyList<ParsedAccount>>? parsedAhead = null)
    {
        app.Use((context, next) => ExplainFailures(context, next, options.OnFailure));
        app.MapGet("/health", context => Answer(context.Response, null));
        ContentRoutes.Map(app, catalogue);

        var accounts = new Accounts(database, catalogue, options, parsedAhead);
        var api = new Api(app, catalogue, accounts, options.Clock);
        AccountRoutes.Map(api);
        SettingRoutes.Map(api);
        PictureRoutes.Map(api);
        StoryRoutes.Map(api);
        HouseRoutes.Map(api);
        ShopRoutes.Map(api);
        EventRoutes.Map(api);
        return accounts;
    }

    /// <summary>A route whose handler checks the token itself, if it needs one.</summary>
    public void Open(string route, Func<Call, object?> handler)
    {
        var parts = route.Split(' ');

        // A plain request delegate: a typed one would be compiled anew at every start.
        RequestDelegate serve = async context => await Answer(context.Response, handler(await Call.ReadAsync(context.Request)));
        routes.MapMethods("/api/v1/" + parts[1], [parts[0]], serve);
    }

    /// <summary>A route that is one transaction on the caller's account.</summary>
    public void Ask(string route, Func<Turn, Call, object?> handler) =>
        Open(route, call => Accounts.Play(call.Token, turn => handler(turn, call)));

    /// <summary>Like <see cref="Ask"/>, and answers with the user as the handler leaves it.</summary>
    public void Act(string route, Action<Turn, Call> handler) => Ask(route, (turn, call) =>
    {
        handler(turn, call);
        return turn.User;
    });

    private static Task Answer(HttpResponse response, object? record)
    {
        if (record is null)
        {
            response.StatusCode = StatusCodes.Status204NoContent;
            return Task.CompletedTask;
        }

        var json = record is ReadOnlyUser user
            ? UserAnswers.GetValue(user, static user => new UserWrapper { ReadOnlyUser = user }.AsJson())
            : Encoding.UTF8.GetBytes(Json.AsJsonStringUnsafe(record));
        response.ContentType = "application/json; charset=utf-8";
        response.ContentLength = json.Length;
        return response.Body.WriteAsync(json).AsTask();
    }

    private static async Task ExplainFailures(HttpContext context, RequestDelegate next, Action<Exception> report)
    {
        try
        {
            await (context.GetEndpoint() is null ? throw Refusal.Unknown("path") : next(context));
        }
        catch (Exception exception) when (!context.Response.HasStarted && !context.RequestAborted.IsCancellationRequested)
        {
            var (status, reason) = exception switch
            {
                Refusal refusal => ((int)refusal.Status, refusal.Message),
                BadHttpRequestException unreadable => (unreadable.StatusCode, unreadable.Message),
                SqliteException { SqliteErrorCode: SqliteFull } => (StatusCodes.Status507InsufficientStorage, "The disk is full."),
                _ => (StatusCodes.Status500InternalServerError, "The server failed."),
            };
            if (status is StatusCodes.Status500InternalServerError or StatusCodes.Status507InsufficientStorage)
            {
                report(exception);
            }

            context.Response.Clear();
            context.Response.StatusCode = status;
            await Answer(context.Response, new { error = reason });
        }
    }
}
