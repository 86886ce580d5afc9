using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>How the main screen spends a currency, and what the player sees when that fails.</summary>
internal static class PaidCall
{
    /// <summary>Makes the call and re-reads the user, under the busy overlay.</summary>
    /// <param name="currency">What is asked for when the server says that the player cannot pay.</param>
    /// <param name="retry">Begins the whole purchase again, its checks included.</param>
    /// <returns>False when the player has been shown why not.</returns>
    public static async Task<bool> Try(Func<Task> call, CurrencyType currency, Func<Task> retry)
    {
        try
        {
            await ServerCall.Busy(CallAndSync, hasBackground: true);
            return true;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            await Explain(error, currency, retry);
            return false;
        }

        async Task CallAndSync()
        {
            await call();
            await Db.Instance.SyncUser();
        }
    }

    public static async Task Explain(Exception error, CurrencyType currency, Func<Task> retry)
    {
        if (error is HttpException refusal && refusal.PaymentRequired())
        {
            await NeedMorePopup.Show(currency);
            return;
        }

        Events.Caught(error);
        (await PopupManager.Open<AlertPopup>()).Render(FailureText.Of(error), retryAction: () => retry().Forget(), withClose: true);
    }

    /// <summary>The price leaves its counter and flies to what it has bought.</summary>
    public static Task RenderSpending(CurrencyType currency, int price, Node target) => Task.WhenAll(
        CurrencyBehaviour.Refresh(withRecount: true),
        CurrencyEffectRenderer.Render(currency, CurrencyBehaviour.GetCurrencyRect(currency), target, value: -price));

    /// <summary>Keeps the player off every control for as long as something runs, however it ends.</summary>
    public static async Task WithoutInput(Func<Task> work)
    {
        SharedEventSystem.Enabled = false;
        try
        {
            await work();
        }
        finally
        {
            SharedEventSystem.Enabled = true;
        }
    }
}
