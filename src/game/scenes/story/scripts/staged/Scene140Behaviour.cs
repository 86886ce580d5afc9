using System.Globalization;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The footage runs backwards from the newest, with the recorder's clock falling on the screen, until Tamsel stops it at Olivia's
/// Sunday morning; from there it plays forwards.
/// </summary>
public sealed class Scene140Behaviour : SceneBehaviour
{
    private const float BubblesBelowFaces = -7.4f;

    // The newest picture on the receiver was taken as they stood at the fig tree, before John went down to the ferry at dusk.
    private (int X, int Y, int Z) startTime = (20, 40, 7);
    private float currentTime;

    // Olivia at the fig tree, where "There." stops the rewinding: a little after nine in the morning.
    private static readonly (int Hours, int Minutes, int Seconds) Sunday = (9, 4, 12);

    // The lines before "There." are spoken over the rewinding.
    private const int LinesWhileRewinding = 3;

    // Backwards while rewinding, forwards once stopped.
    private float direction = -1;

    // Seconds, whatever its name says.
    private float startTimeMilliseconds;
    private Label timerText = null!;
    private IDisposable? clock;

    /// <summary>What the clock shows now.</summary>
    public string ClockText => timerText.Text;

    /// <summary>Where the footage is rewound from, and how far it has gone: for a bench or a test.</summary>
    public void SetClock((int Hours, int Minutes, int Seconds) start, float offset) => (startTime, currentTime) = (start, offset);

    protected override Node Template()
    {
        // The monitor hangs above their heads; their bubbles go below their faces, off the footage that they talk about.
        PlaceBubbles(BubblesBelowFaces);
        var screen = Stage.Actor("footage").Node;
        timerText = Piece.Lettering(Look.Caption("", TextSize.Body, 300, 50).Tinted(Palette.Leaf)).At(1.55f, -1.72f);
        screen.Add(timerText);
        return new Node();
    }

    protected override async Task PlayScriptAsync()
    {
        startTimeMilliseconds = (startTime.X * 3600) + (startTime.Y * 60) + startTime.Z;
        clock = Observable.EveryUpdate().Subscribe(frame => Tick(Clock.Delta));
        try
        {
            PlayBackgroundAudioAtIndex(0);
            await PlayReplicasAsync(0, LinesWhileRewinding - 1);
            StopAt(Sunday);
            await PlayReplicasFromIndexAsync(LinesWhileRewinding);
            await PlayAssetAtIndexAsync(0);
        }
        finally
        {
            StopClock();
        }
    }

    // A skipped or failed script ends in its await; a scene torn down meanwhile comes here too.
    protected override void OnBeforeDestroy() => StopClock();

    /// <summary>One frame of the clock.</summary>
    public void Tick(float deltaSeconds)
    {
        currentTime += direction * deltaSeconds;
        var seconds = (double)(currentTime + startTimeMilliseconds);
        timerText.Text = Format(seconds);
    }

    /// <summary>Stops the rewinding at a time of that day, and plays on from it.</summary>
    public void StopAt((int Hours, int Minutes, int Seconds) time)
    {
        (startTime, currentTime, direction) = (time, 0, 1);
        startTimeMilliseconds = (time.Hours * 3600) + (time.Minutes * 60) + time.Seconds;
        Tick(0);
    }

    /// <summary>The time of day of a number of seconds after midnight, wrapped into one day.</summary>
    public static string Format(double seconds) =>
        RichTime.Epoch.Add(TimeSpan.FromSeconds(seconds)).ToString("HH:mm:ss:ff", CultureInfo.InvariantCulture);

    private void StopClock()
    {
        clock?.Dispose();
        clock = null;
    }
}
