namespace Kestrova.Tessaly.Utils;

public static class ButtonExtensions
{
    /// <summary>For a template: gives the button a listener and returns it.</summary>
    public static T Calling<T>(this T button, Action listener)
        where T : Button
    {
        button.AddListener(listener);
        return button;
    }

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
