namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The clasp of the gilded box: three gold rings round a square, each with one mark. A tap turns every ring under the finger forward
/// by its own step, a quarter, a sixth or an eighth; turns tapped while one runs add to it. The box opens when, at the end of a turn,
/// the marks stand where they stood round the square of the ring in the privateer's portrait. There is no skip, so the rings start
/// where every one of them can reach its place.
/// </summary>
public sealed partial class Scene441_1Behaviour : MiniGameScene
{
    public const string Circle1Name = "Circle1";
    public const string Circle2Name = "Circle2";
    public const string Circle3Name = "Circle3";

    private const float RotateSpeed = 1;

    // A remark on the first tap beside the rings, and on every third after it.
    private const int RemarkEvery = 3;

    /// <summary>Degrees per tap, from the outer ring in.</summary>
    public static readonly int[] Steps = [90, 60, 45];

    /// <summary>Where each ring's mark stands on the portrait's ring, in degrees anticlockwise from the top.</summary>
    public static readonly int[] Targets = [90, 120, 270];

    /// <summary>Where the rings stand when the box is found.</summary>
    public static readonly int[] StartAngles = [180, 240, 45];

    private readonly int[] turning = new int[3];
    private readonly float[] aims = new float[3];
    private Piece[] circles = [];
    private Node[] marks = [];
    private int wrongTaps;

    /// <summary>The rings, from the outer in.</summary>
    public IReadOnlyList<Piece> Circles => circles;

    /// <summary>The angle of a ring as the lock reads it: to the nearest degree, from 0 to 359.</summary>
    public static int Angle(float degrees) => (((int)MathF.Round(degrees) % 360) + 360) % 360;

    /// <summary>How many taps take a ring from an angle to its place, or none when its steps never land there.</summary>
    public static int? TapsToPlace(int ring, int degrees)
    {
        var turns = 360 / Steps[ring];
        for (var taps = 0; taps < turns; taps++)
        {
            if (Angle(degrees + taps * Steps[ring]) == Targets[ring])
            {
                return taps;
            }
        }

        return null;
    }

    protected override async Task PlayScriptAsync()
    {
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        PlayBackgroundAudioAtIndex(0);
        wrongTaps = 0;
        await PlayRiddleAsync(_.GetString("Turn the rings to match the portrait's ring"), () =>
        {
            HintNext();
            OnTap(OnFingerTap);
        }, withSkip: false);
    }

    private void OnFingerTap(Finger finger)
    {
        var hits = Collider.AllAt(finger.WorldPosition).Where(hit => hit.Node.IsWithin(Node)).ToList();
        if (hits.Count == 0)
        {
            if (!finger.IsOverUi)
            {
                PlayIncorrectTapEffect();
                if (wrongTaps++ % RemarkEvery == 0)
                {
                    Remark(0);
                }
            }

            return;
        }

        foreach (var hit in hits)
        {
            CheckTapCorrect(hit.Node);
        }
    }

    private void CheckTapCorrect(Node circle)
    {
        var step = circle.Name switch
        {
            Circle3Name => Steps[2],
            Circle2Name => Steps[1],
            _ => Steps[0],
        };
        var index = Array.FindIndex(circles, piece => piece.Node == circle);
        PlayAudioClip(Clip("rotate"));
        if (index >= 0)
        {
            turning[index]++;
            aims[index] += step;
        }

        Turn().Forget();

        async Task Turn()
        {
            await PlayTween(circle.TweenRotationBy(step, RotateSpeed));
            if (index >= 0 && --turning[index] == 0)
            {
                // Turns that overlapped end exactly on the sum of their steps.
                circle.Rotation = aims[index];
            }

            if (IsSolved)
            {
                Complete();
            }
            else
            {
                HintNext();
            }
        }
    }

    private bool IsSolved => Enumerable.Range(0, circles.Length).All(IsInPlace);

    private bool IsInPlace(int ring) => Angle(circles[ring].Node.Rotation) == Targets[ring];

    // The idle hint points at the outermost ring that is not yet in place.
    private void HintNext()
    {
        if (Enumerable.Range(0, circles.Length).FirstOrDefault(ring => !IsInPlace(ring), -1) is var next and >= 0)
        {
            Hint(marks[next]);
        }
    }
}
