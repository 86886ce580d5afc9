using Kestrova.Tessaly.Scenes.Story.Phone;
using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story;

// While the playback has the phone switched off, all of these do nothing.
public partial class SceneBehaviour
{
    /// <summary>For a script that adds an app of its own.</summary>
    protected PhoneBehaviour Phone => layouts.Phone;

    private bool IsPhoneEnabled
    {
        get
        {
            Ended.ThrowIfCancellationRequested();
            return Player.Playback.PhoneEnabled;
        }
    }

    /// <summary>A contact with the portrait of someone of the cast.</summary>
    protected static Contact ContactOf(string person, string title, string? notice = null) =>
        new(title, notice, Sprite.Load(Stock.Portrait(person)));

    protected Task OpenPhoneAsync(bool isAnimateEnabled = true, PhoneDisplayArgs? displayArgs = null) =>
        IsPhoneEnabled ? Phone.OpenAsync(isAnimateEnabled, displayArgs).WaitAsync(Ended) : Task.CompletedTask;

    protected Task ClosePhoneAsync(bool isAnimateEnabled = true) =>
        IsPhoneEnabled ? Phone.CloseAsync(isAnimateEnabled).WaitAsync(Ended) : Task.CompletedTask;

    /// <summary>Waits for a tap on an app. It gives none for a script's own app, and with the phone switched off.</summary>
    protected Task<T?> RequestPhoneAppAsync<T>(bool isWaitForClick = true)
        where T : class => IsPhoneEnabled ? Phone.RequestAsync<T>(isWaitForClick).WaitAsync(Ended) : Task.FromResult<T?>(null);

    protected void SetPhoneAppSibling(Type type, int idx)
    {
        if (IsPhoneEnabled)
        {
            Phone.SetAppSibling(type, idx);
        }
    }

    /// <summary>A whole errand: the phone comes up, the player taps the app and uses it, and the phone goes away.</summary>
    protected async Task UsePhoneAsync<T>(Func<T, Task> use)
        where T : PhoneApp
    {
        await OpenPhoneAsync();
        if (await RequestPhoneAppAsync<T>() is { } app)
        {
            await use(app).WaitAsync(Ended);
        }

        await ClosePhoneAsync();
    }

    /// <summary>The phone is there at once and rings until it is answered. It stays up.</summary>
    protected async Task AnswerPhoneAsync(Contact caller)
    {
        await OpenPhoneAsync(isAnimateEnabled: false);
        if (await RequestPhoneAppAsync<MessengerAppBehaviour>(isWaitForClick: false) is { } messenger)
        {
            await messenger.AnswerCallAsync(caller).WaitAsync(Ended);
        }
    }
}
