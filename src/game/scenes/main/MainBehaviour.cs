/*
 * Keeps the button of the next level in step with the player's progress, and starts the screen's
 * music and the shared downloads. Initialize derives the level from the user, announces it through
 * effectButton when it is new, then sets the button's caption and state. It relies on the nodes
 * that Template has made.
 */
using Kestrova.Tessaly.Scenes.LiveEvents;

namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>The Story tab: the chapter's page, the boxes, the widgets of events and offers, and the button of the next level.</summary>
public sealed partial class MainBehaviour : NavigationLayoutBehaviour
{
    private const string Music = "music-main";
    private const float EffectDelay = 0.5f;

    private PlayButtonEffectBehaviour effectButton = null!;

    public RichButton LevelButton { get; private set; } = null!;

    public StoryLayoutBehaviour Page { get; } = new();

    public BattlePassInfoMainBehaviour BattlePass { get; } = new();

    public TournamentInfoMainLayout Tournament { get; } = new();

    public override void Initialize()
    {
        // Without content the plot pictures cannot be counted, so the button stays as it was and
        // no view is reported.
        if (Db.Content is not { } content)
        {
            return;
        }

        var level = User.PuzzleProgressLevel + 1;
        // Storing the level first means each one is announced once: progress 4 gives level 5,
        // which plays the effect while 4 is stored and does nothing on the next call.
        if (Storage.PreviousPuzzleLevel < level)
        {
            Storage.PreviousPuzzleLevel = level;
            effectButton.RenderEffect(EffectDelay);
            AnalyticsWrapper.Property(Properties.CurrentLevel, level.ToString());
        }

        LevelButton.Interactable = level < content.Puzzles.Count(picture => picture.IsPlot);
        var caption = LevelButton.Interactable ? string.Format(_.GetString("Level {0}"), level) : _.GetString("Coming soon");
        LevelButton.Text.Text = caption.ToUpperInvariant();
        AnalyticsWrapper.Event(Views.ShowMain);
    }

    protected override void OnStarted() => SharedDownloadBehaviour.Instance.Initialize(Db, Remotes);

    protected override void OnCreated()
    {
        var music = AudioClip.Find(Music);
        // Music that is already playing is left to run on, not started again from the top.
        if (!MonoAudioBehaviour.Instance.Active(music))
        {
            MonoAudioBehaviour.Instance.Loop(music);
        }
    }
}
