using System.Globalization;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A conversation taken down on a pocket dictaphone held in front of the cast: its screen shows the time of day, which starts at
/// 18:40 and goes on a minute for every real minute, and the counter of the recording, which runs every frame while the red light
/// is on. A scene asks for the two presses itself, and says when the recorder starts and stops.
/// </summary>
/// <param name="where">The dictaphone's middle, in the world.</param>
public abstract class RecordingScene(Vector2 where) : SceneBehaviour
{
    private const string ClockStart = "18:40";
    private const float BlinkSeconds = 0.5f;

    // The stopped recorder's subscriptions, and the blinking light.
    private readonly List<IDisposable> disposables = [];
    private float startedAt;
    private DateTime clock;
    private SpriteRenderer light = null!;
    private Tween? blinking;

    /// <summary>The red light and the sound it takes in, lit while the recorder runs.</summary>
    public Node AudioEffect { get; private set; } = null!;

    /// <summary>The time of day on the dictaphone's screen.</summary>
    public Label CurrentTime { get; private set; } = null!;

    /// <summary>How long it has been recording.</summary>
    public Label DictaphoneTimer { get; private set; } = null!;

    // Today, at the time the scene's evening begins.
    private static DateTime StartOfRecording => Clock.LocalNow.Date + TimeSpan.Parse(ClockStart, CultureInfo.InvariantCulture);

    public bool IsRecording => blinking is not null;

    /// <summary>Minutes, seconds and hundredths; an hour starts the minutes again from nought.</summary>
    public static string FormatElapsed(double seconds) =>
        TimeSpan.FromSeconds(Math.Max(seconds, 0)).ToString(@"mm\:ss\.ff", CultureInfo.InvariantCulture);

    /// <summary>The time of day as the player's language writes it.</summary>
    public static string FormatClock(DateTime time) => time.ToString("t", CultureInfo.CurrentCulture);

    protected void StartRecording()
    {
        if (IsRecording)
        {
            return;
        }

        startedAt = Clock.Seconds;
        clock = StartOfRecording;
        disposables.Add(Observable.Interval(TimeSpan.FromMinutes(1)).Subscribe(tick =>
        {
            clock = clock.AddMinutes(1);
            CurrentTime.Text = FormatClock(clock);
        }));
        disposables.Add(Observable.EveryUpdate().Subscribe(frame => DictaphoneTimer.Text = FormatElapsed(Clock.Seconds - startedAt)));
        AudioEffect.SetActive(true);
        blinking = light.TweenAlpha(0.25f, BlinkSeconds).Loops(Tween.Forever, LoopType.Yoyo);
    }

    /// <summary>The screen keeps what it last showed.</summary>
    protected void StopRecording()
    {
        foreach (var subscription in disposables)
        {
            subscription.Dispose();
        }

        disposables.Clear();
        blinking?.Kill();
        blinking = null;
        AudioEffect.SetActive(false);
    }

    protected override void OnBeforeDestroy() => StopRecording();

    protected override Node Template()
    {
        var dictaphone = Piece.Art("agent/dictaphone");
        CurrentTime = Piece.Lettering(Look.Text(FormatClock(StartOfRecording),
            TextSize.Small, 140, 34).Tinted(Palette.Leaf)).At(0, 1.55f);
        DictaphoneTimer = Piece.Lettering(Look.Text(FormatElapsed(0), TextSize.Body, 150, 44).Tinted(Palette.Leaf)).At(0, 1.15f);
        light = Piece.Art("agent/rec-light");
        AudioEffect = new Node("recording").With(light.Node.At(0.35f, 2.42f));
        AudioEffect.SetActive(false);
        return new Node().With(dictaphone.Node.With(CurrentTime.Node, DictaphoneTimer.Node, AudioEffect).At(where).InOrder(5));
    }
}
