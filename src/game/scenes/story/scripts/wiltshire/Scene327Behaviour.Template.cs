/*
 * Builds the camera viewfinder and runs its recording clock. Template leaves the whole layout
 * inactive until the script has closed the phone, and the recording mark inactive until record is
 * pressed. The first press calls StartRecording, which changes the button's look and subscribes
 * Tick to the frame updates; Tick adds up the time and rewrites the clock text.
 */
using System.Globalization;
using Kestrova.Tessaly.Scenes.Story.Phone;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene327Behaviour
{
    private const float Corner = 120;
    private const float Bar = 14;

    private Node cameraLayout = null!;
    private RichButton recordButton = null!;
    private Node recordingMark = null!;
    private Label clockText = null!;
    private Panel recordDot = null!;
    /// <summary>
    /// Kept as a fraction, so that frames much shorter than a second still add up; only the
    /// displayed text is cut to whole seconds.
    /// </summary>
    private float recordedSeconds;
    private IDisposable? clock;

    /// <summary>How long the recording has run, as the viewfinder shows it.</summary>
    public string ClockText => clockText.Text;

    protected override Node Template()
    {
        recordButton = Look.Tappable(Look.Tile(150, 150, Palette.White, Radius.Round).With(
            recordDot = Look.Tile(104, 104, Palette.Coral, Radius.Round))).Named("Record");
        return cameraLayout = Look.Screen(
            Look.Group(
                Brackets(Anchor.TopLeft), Brackets(Anchor.TopRight), Brackets(Anchor.BottomLeft), Brackets(Anchor.BottomRight)).Stretched(60, 240, 60, 320),
            recordingMark = Look.Row(
                Look.Tile(34, 34, Palette.Coral, Radius.Round),
                clockText = Look.Caption(Format(0), TextSize.Body, 200, 60).Tinted(Palette.White)).At(Anchor.Top, 0, -270).Inactive(),
            recordButton.At(Anchor.Bottom, 0, 120)).Inactive();
    }

    /// <summary>Minutes and seconds, as a camera counts them.</summary>
    public static string Format(float seconds) =>
        TimeSpan.FromSeconds(Math.Max(0, (int)seconds)).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    /// <summary>One frame of the recording's clock.</summary>
    public void Tick(float deltaSeconds)
    {
        recordedSeconds += deltaSeconds;
        // Format drops the fraction: 75.9 seconds shows as 01:15.
        clockText.Text = Format(recordedSeconds);
    }

    // A corner of the viewfinder: two bars meeting at it.
    private static Node Brackets(Vector2 anchor) => Look.Box(Corner, Corner,
        Look.Tile(Corner, Bar, Palette.White).At(anchor, 0, 0),
        Look.Tile(Bar, Corner, Palette.White).At(anchor, 0, 0)).At(anchor, 0, 0);

    /// <summary>
    /// The click handler calls this only when its TrySetResult succeeds, which happens once, so a
    /// second clock can't start and count double.
    /// </summary>
    private void StartRecording()
    {
        recordButton.Pulse(false);
        // The round dot of 104 becomes a smaller, squarer 70 while recording runs.
        recordDot.Radius = Radius.Small;
        recordDot.Node.Sized(70, 70);
        recordingMark.SetActive(true);
        PlayAudioClip(Clip("camera"));
        clock = Observable.EveryUpdate().Subscribe(frame => Tick(Clock.Delta));
        // The clock has no stop of its own; it runs through the spoken lines until Ended is
        // cancelled.
        Ended.Register(() => clock?.Dispose());
    }
}
