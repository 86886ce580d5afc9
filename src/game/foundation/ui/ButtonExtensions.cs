namespace Kestrova.Tessaly.Utils;

public static class ButtonExtensions
{
    /// <summary>Ends at the button's next click; cancelled when the button is switched off or destroyed before that.</summary>
    public static async Task OnClickOnce(this Button button)
    {
        using var gone = CancellationTokenSource.CreateLinkedTokenSource(button.Lifetime);
        using var watching = Observable.EveryValueChanged(button, watched => watched.IsRunning)
            .SkipWhile(isRunning => !isRunning)
            .Where(isRunning => !isRunning)
            .Subscribe(_ => gone.Cancel());
        await button.Clicked.AsTaskOnNext(gone.Token);
    }
}
