namespace Kestrova.Tessaly.Scenes.Story;

/// <summary>The story's pause menu. The scene plays on behind it, but takes no taps.</summary>
public sealed partial class PauseLayoutBehaviour : Component
{
    private Label episodeText = null!;
    private RichButton continueButton = null!;
    private RichButton mainMenuButton = null!;
    private RichButton completeButton = null!;

    public Observable<Unit> QuitListener => mainMenuButton.Clicked;

    /// <summary>Goes on playing.</summary>
    public Button ContinueButton => continueButton;

    /// <summary>The developer's button that finishes the cut scene.</summary>
    public Observable<Unit> CompleteListener => completeButton.Clicked;

    /// <param name="chapterIndex">The cut scene's position in the whole story. The first cannot be left.</param>
    public void Render(int chapterIndex)
    {
        var isDeveloper = PrefsStorage.Instance.SkipEnabled;
        episodeText.Text = chapterIndex == 0 ? _.GetString("Prologue") : string.Format(null, _.GetString("Episode {0}"), chapterIndex);
        mainMenuButton.Node.SetActive(isDeveloper || chapterIndex != 0);
        completeButton.Node.SetActive(isDeveloper);
    }

    protected override void OnCreated() => continueButton.Clicked.Subscribe(click => Fade.Out(Node).Forget()).AddTo(this);
}
