/*
 * Shows a badge with the number of lives or the time limit of a picture, and a note that explains
 * the rule. Render sets the badge and hides the note. A tap goes to OnRenderInfo, which fills the
 * note, shows it and starts a timer that plays its animation backwards. The single noteTimer field
 * is what lets deactivation cancel that timer.
 */
namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>The badge of a picture that is played with lives or against the clock. A tap explains the rule for a moment.</summary>
public sealed class StartPictureStressBehaviour : Component
{
    private const float NoteSeconds = 3;

    /// <summary>
    /// Attached to the note's slab in Template, so its Node is the whole note.
    /// </summary>
    private readonly AnimationBounceBehaviour infoLayout = new();
    private RichButton livesButton = null!;
    private RichButton timeButton = null!;
    private Label titleText = null!;
    private Label noteText = null!;
    private Tween? noteTimer;

    public static string Rule(bool isLives) => isLives
        ? _.GetString("Be accurate! You will lose a life if you make a miss. If all lives are lost you will have to start over")
        : _.GetString("Painting of this picture is limited by time. Be quick, if time is out you will have to start over");

    public void Render(PicturePuzzle picture)
    {
        infoLayout.Node.SetActive(false);
        livesButton.Node.SetActive(picture.IsStressLives);
        timeButton.Node.SetActive(picture.IsStressTime);
        // StressValue is a count for lives but milliseconds for time: 3 means three lives, 90000 a
        // minute and a half. Both captions are written, and the flags above decide which badge is
        // seen.
        livesButton.Text.Text = picture.StressValue.ToString();
        timeButton.Text.Text = TimeSpan.FromMilliseconds(picture.StressValue).ToMinSecStringFormat();
    }

    /// <summary>Meant for the top left corner of the picture; the note drops to its right.</summary>
    protected override Node Template() => Look.Box(
        300,
        116,
        livesButton = Look.Button(Palette.Violet, "", 230, 116, Icons.Heart).At(Anchor.Left, 0, 0).Named("Lives"),
        timeButton = Look.Button(Palette.Violet, "", 300, 116, Icons.Stopwatch).Named("TimeLimit"),
        Look.Slab(Palette.Violet, 720, 0).At(Anchor.TopLeft, 0, -140)
            .Having(new ColumnLayout { Spacing = 12, Padding = new(40), FitsHeight = true }, infoLayout)
            .With(titleText = Look.Caption("", TextSize.Body, 640), noteText = Look.Note("", 640).OnColor(Palette.Violet))
            .Inactive());

    protected override void OnCreated()
    {
        livesButton.AddListener(() => OnRenderInfo(isLives: true));
        timeButton.AddListener(() => OnRenderInfo(isLives: false));
    }

    /// <summary>
    /// Without this the timer could start the reverse animation on a note that is no longer active.
    /// </summary>
    protected override void OnDeactivated() => noteTimer?.Kill();

    private void OnRenderInfo(bool isLives)
    {
        // Taps are ignored while the note runs, which keeps its text steady and stops a second
        // timer from replacing the handle to the first.
        if (infoLayout.IsRunning)
        {
            return;
        }

        titleText.Text = isLives ? _.GetString("Picture with Lives") : _.GetString("Picture with Time Limit");
        noteText.Text = Rule(isLives);
        infoLayout.Node.SetActive(true);
        noteTimer = Tween.After(NoteSeconds, () => infoLayout.PlayReverse());
    }
}
