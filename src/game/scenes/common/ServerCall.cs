using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes;

/// <summary>
/// Talks to the server under the busy overlay. A status that passes (a busy server, a gateway that timed out) is asked again by
/// itself a few times first. A failure then shows the alert with the text of its kind (offline, a full disk, a server that
/// failed), and its retry resumes at the step that failed, so a grant that went through is never asked for twice.
/// </summary>
public sealed record ServerCall
{
    /// <summary>The player can only retry.</summary>
    public static readonly ServerCall Required = new();

    /// <summary>The alert has a cross, with which the player gives up.</summary>
    public static readonly ServerCall Optional = new() { CanGiveUp = true };

    private static readonly AppLocal<Task<bool>?> SharedOffer = new(() => null);

    public bool CanGiveUp { get; init; }

    /// <summary>Whether the busy overlay dims the screen.</summary>
    public bool HasBackground { get; init; }

    /// <summary>Runs in place of the alert when the server answers that the player cannot pay; the call then gives false.</summary>
    public Action? OnPaymentRequired { get; init; }

    /// <summary>Only the overlay: it is hidden again however the work ends, and a failure passes to the caller.</summary>
    public static async Task Busy(Func<Task> work, bool hasBackground = false)
    {
        SharedLoadingOverlay.Enable(hasBackground);
        try
        {
            await work();
        }
        finally
        {
            SharedLoadingOverlay.Disable();
        }
    }

    /// <summary>
    /// A step for what the server sells as often as it is asked. On a retry it first reads the balance, which shows whether only the
    /// answer was lost.
    /// </summary>
    public static Func<Task> PayOnce(int gold, Func<Task> purchase)
    {
        var (db, wasAsked) = (Db.Instance, false);
        var goldAfter = db.User.Gold - gold;
        return async () =>
        {
            if (wasAsked)
            {
                await db.SyncUser();
                if (db.User.Gold == goldAfter)
                {
                    return;
                }
            }

            wasAsked = true;
            await purchase();
        };
    }

    /// <returns>True when every step has succeeded; false when the player gave up, could not pay or left the scene.</returns>
    public async Task<bool> Run(params IReadOnlyList<Func<Task>> steps)
    {
        var scene = App.Current.Scenes.Active;
        var next = 0;
        string? message;
        do
        {
            message = null;
            try
            {
                await Busy(() => Net.HttpExceptionExtensions.Retried(RunRemaining, CancellationToken.None, error => error.IsPassing()), HasBackground);
                return true;
            }
            catch (HttpException error) when (error.PaymentRequired() && OnPaymentRequired is not null)
            {
                OnPaymentRequired();
                return false;
            }
            catch (Exception error) when (error is not OperationCanceledException)
            {
                Events.Caught(error);
                message = FailureText.Of(error);
            }
        }

        // Another message may take the alert over. A call that cannot be given up then goes on once that one is closed.
        while (await OfferRetry(message) || (!CanGiveUp && App.Current.Scenes.Active == scene));

        return false;

        async Task RunRemaining()
        {
            for (; next < steps.Count; next++)
            {
                await steps[next]();
            }
        }
    }

    // There is one alert, so calls that fail together wait for the same press.
    private Task<bool> OfferRetry(string? message)
    {
        return SharedOffer.Value is { IsCompleted: false } offer ? offer : SharedOffer.Value = Ask();

        async Task<bool> Ask() => await (await PopupManager.Open<AlertPopup>()).RenderRetryAsync(CanGiveUp, message);
    }
}
