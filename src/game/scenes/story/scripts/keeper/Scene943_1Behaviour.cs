namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The clasp of Halvard's grandfather's book: three rings in a brass frame, a spear cut on each, and Odin's two ravens on the frame,
/// either side and a little below. The clasp opens at a release that leaves every spear turned towards a raven, about 105 degrees
/// from upright either way; it then turns the rings out to the birds in turn, right, left, right. The opening, the banner and a pause
/// play with riddles off too.
/// </summary>
public sealed partial class Scene943_1Behaviour : CircleTurningScene
{
    /// <summary>The opening turn of the rings, in degrees from upright.</summary>
    public const float RotateEndAngle = 105;

    /// <summary>The band of |cos(θ/2)| that counts as turned to a raven: a turn of about 101.9 to 109.1 degrees either way.</summary>
    public const float MinRotateAccuracy = 0.58f;

    public const float MaxRotateAccuracy = 0.63f;

    private const float OpenSeconds = 1.2f;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(_.GetString("Turn the three rings until the clasp opens"), () =>
            {
                Hint(Circles[^1].Node);
                TakeCircles();
            });
        }

        await PlayAssetAtIndexAsync(0);
        await PlayCompleteRiddleLayoutAsync();
        await PlayDelay(1);
    }

    /// <summary>Whether a turn stands in the band of a raven.</summary>
    public static bool IsRotationComplete(float degrees, float min = MinRotateAccuracy, float max = MaxRotateAccuracy) =>
        CircleDrag.Closeness(degrees) is var closeness && closeness >= min && closeness <= max;

    /// <summary>Where a ring ends when the clasp opens: the even ones to the right hand, the odd ones to the left.</summary>
    public static float OpenTurn(int index) => index % 2 == 0 ? -RotateEndAngle : RotateEndAngle;

    protected override void OnReleased(Piece circle)
    {
        if (Circles.All(each => IsRotationComplete(each.Node.Rotation)))
        {
            Open();
        }
    }

    private void Open()
    {
        for (var i = 0; i < Circles.Count; i++)
        {
            Circles[i].Node.TweenRotationShortest(OpenTurn(i), OpenSeconds).Forget();
        }

        Complete();
    }
}
