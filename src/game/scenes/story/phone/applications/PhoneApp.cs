namespace Kestrova.Tessaly.Scenes.Story.Phone.Applications;

/// <summary>An app that the phone comes with. Whatever it is waiting for is cancelled when its screen is hidden.</summary>
public abstract class PhoneApp : Component
{
    private CancellationTokenSource showing = new();

    protected CancellationToken Hidden => showing.Token;

    protected override void OnDeactivated()
    {
        using var ended = showing;
        showing = new();
        ended.Cancel();
    }

    /// <summary>Shows one of several layouts, and hides the others.</summary>
    protected static void ShowOnly(Node shown, params ReadOnlySpan<Node> layouts)
    {
        foreach (var layout in layouts)
        {
            layout.SetActive(layout == shown);
        }
    }

    /// <summary>Shows a button, which pulses until it is pressed.</summary>
    protected async Task WaitButtonClick(Button button)
    {
        button.Node.SetActive(true);
        button.Pulse();
        await button.Clicked.AsTaskOnNext(Hidden);
        button.Pulse(false);
    }

    /// <summary>Types a text into a label, a character each frame.</summary>
    protected async Task TypeAsync(Label label, string text, Action? onCharacter = null)
    {
        label.Text = "";
        for (var length = 1; length <= text.Length; length++)
        {
            label.Text = text[..length];
            onCharacter?.Invoke();
            await Wait.NextFrame(Hidden);
        }
    }

    /// <summary>Handles a button for the app's whole life.</summary>
    protected void OnClick(Button button, Action handler) => button.Clicked.Subscribe(click => handler()).AddTo(this);

    /// <summary>Replaces an album's pictures.</summary>
    /// <param name="wanted">The index of the picture that pulses, if there is such a one.</param>
    protected static void Fill(ScrollView album, IReadOnlyList<Sprite> pictures, int wanted, Action<int, Button> onPress)
    {
        var grid = album.Content!;
        grid.DestroyChildren();
        foreach (var (index, picture) in pictures.Index())
        {
            var cell = grid.Add(PhoneLook.Thumbnail(picture));
            cell.Clicked.Subscribe(click => onPress(index, cell)).AddTo(cell);
        }

        LayoutGroup.Flush();
        album.NormalizedPosition = Anchor.Top;
        grid.Children.TakeLast(pictures.Count).ElementAtOrDefault(wanted)?.Pulse();
    }
}
