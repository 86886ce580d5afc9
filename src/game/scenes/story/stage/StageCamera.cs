namespace Kestrova.Tessaly.Scenes.Story.Staging;

/// <summary>
/// The camera of a stage. It moves, zooms and shakes without ever showing the edge of the place, and eases each shot so that its
/// edge cuts no face of the cast.
/// </summary>
public sealed class StageCamera(Placement start) : Component
{
    public static readonly Color Darkness = Palette.Ink.Darker(0.4f);

    // The view keeps this far from the place's edges, which leaves a shake its room.
    private const float ShakeStrength = 0.24f;

    private static readonly Vector2 Reach = new Vector2(Stock.PlaceWidth, Stock.PlaceHeight) / 200 - new Vector2(ShakeStrength);

    // How far inside the edge a face that the camera keeps whole stays: the head sways by a few pixels as it breathes. The ears
    // stand out beyond the cheeks by this share of the face's width, and are kept in the view too where that costs nothing else.
    private const float FaceRoom = 0.1f;
    private const float EarsShare = 0.16f;

    /// <summary>How far inside the edge of the view the middle of a face or of a thing must be to be in the frame at all.</summary>
    public const float FrameMargin = 1f;

    // A shot is eased towards one that cuts no face in a few steps; each step either widens the view or moves it aside.
    private const int FittingSteps = 8;

    private readonly List<(Node Layer, float Share)> carried = [];

    /// <summary>It outranks any camera of the screen around the stage.</summary>
    public Camera Lens { get; } = new() { Priority = 1, Background = Darkness };

    /// <summary>The faces and things on the stage as they stand now, for the camera to keep whole and in the frame.</summary>
    public Func<Framing> Subjects { get; set; } = () => Framing.None;

    /// <summary>Moves to a shot, eased so that it cuts none of the faces where they will stand, or of those on the stage now.</summary>
    public Tween TweenTo(Placement shot, float seconds, Framing? subjects = null)
    {
        var fitted = Fit(shot, subjects ?? Subjects());
        return Tween.Sequence()
            .Append(this.TweenLocalPosition(PositionFor(fitted), seconds).Ease(Ease.InOutSine))
            .Join(Lens.TweenSize(SizeFor(fitted), seconds).Ease(Ease.InOutSine))
            .OnStart(() => heading = fitted);
    }

    /// <summary>
    /// The shot nearest to the one asked for that cuts none of these faces through the edge of the view, with their ears if it can.
    /// A face whose middle is in the view is brought wholly in: the view widens just enough, keeping all that it was asked to show.
    /// One whose middle is outside is left wholly out, the view moving aside by the little that shows of it, unless that would cut a
    /// face that it keeps. Where the place is too narrow for all of that, no face or thing that the shot had in the frame leaves it:
    /// the shot cuts as few faces as it can, or stays as it was asked.
    /// </summary>
    public static Placement Fit(Placement shot, Framing subjects)
    {
        var best = shot;
        foreach (var ears in new[] { EarsShare, 0 })
        {
            var fitted = Widened(shot, subjects.Faces, ears);
            if (Loses(shot, fitted, subjects))
            {
                continue;
            }

            if (Cuts(fitted, subjects.Faces, ears) == 0)
            {
                return fitted;
            }

            best = Cuts(fitted, subjects.Faces, 0) < Cuts(best, subjects.Faces, 0) ? fitted : best;
        }

        return best;
    }

    private static Placement Widened(Placement shot, IReadOnlyList<Rect> faces, float ears)
    {
        var least = Math.Min(shot.Scale, 1);
        var reach = faces.Select(face => face with
        {
            X = face.X - face.Width * ears / 2 - FaceRoom,
            Width = face.Width * (1 + ears) + 2 * FaceRoom,
        }).ToList();
        for (var step = 0; step < FittingSteps; step++)
        {
            var view = ViewFor(shot);
            var near = reach.Where(face => Overlaps(view, face)).ToList();
            var kept = near.Where(face => face.Center.X >= view.Left && face.Center.X <= view.Right).ToList();
            var (keptLeft, keptRight) = (kept.Select(face => face.Left).DefaultIfEmpty(float.MaxValue).Min(),
                kept.Select(face => face.Right).DefaultIfEmpty(float.MinValue).Max());
            var (left, right) = (Math.Min(view.Left, keptLeft), Math.Max(view.Right, keptRight));

            // Those mostly outside: moving aside from one must leave every face that is kept wholly in.
            foreach (var face in near.Except(kept))
            {
                if (face.Center.X < left && face.Right > left)
                {
                    (left, right) = face.Right <= keptLeft ? (face.Right, right + face.Right - left) : (face.Left, right);
                }
                else if (face.Center.X > right && face.Left < right)
                {
                    (left, right) = face.Left >= keptRight ? (left - (right - face.Left), face.Left) : (left, face.Right);
                }
            }

            if (left >= view.Left - 0.001f && right <= view.Right + 0.001f)
            {
                return shot;
            }

            shot = new((left + right) / 2, shot.Y, Math.Max(least, shot.Scale * view.Width / Math.Max(right - left, view.Width)));
        }

        return shot;
    }

    // Whether a face or a thing that is in the frame of the shot asked for is out of the frame of the fitted one.
    private static bool Loses(Placement asked, Placement fitted, Framing subjects)
    {
        var (before, after) = (ViewFor(asked).Expanded(-FrameMargin), ViewFor(fitted).Expanded(-FrameMargin));
        return subjects.Faces.Select(face => face.Center).Concat(subjects.Things)
            .Any(point => before.Contains(point) && !after.Contains(point));
    }

    // How many faces the edge of the view cuts, with their ears or without: some of their width is in the view, and some not.
    private static int Cuts(Placement shot, IReadOnlyList<Rect> faces, float ears)
    {
        var view = ViewFor(shot);
        return faces.Count(face => Crosses(view, face with { X = face.X - face.Width * ears / 2, Width = face.Width * (1 + ears) }));
    }

    // A face level with the view, some of whose width is in it: all of it, or cut by one of its sides.
    private static bool Overlaps(Rect view, Rect face) =>
        face.Center.Y >= view.Bottom && face.Center.Y <= view.Top && face.Right > view.Left && face.Left < view.Right;

    private static bool Crosses(Rect view, Rect face) => Overlaps(view, face) && (face.Left < view.Left || face.Right > view.Right);

    /// <summary>What the camera shows at the end of its last move, or now, if it has not moved: a line is read for that long.</summary>
    public Rect Destination => heading is { } shot
        ? Rect.Around(Node.Parent is { } parent ? Vector2.Transform(PositionFor(shot), parent.LocalToWorld) : PositionFor(shot),
            new Vector2(Screen.Aspect, 1) * SizeFor(shot) * 2)
        : Lens.View;

    private Placement? heading;

    public Tween Shake(float seconds) => Lens.TweenShake(seconds, ShakeStrength, vibrato: 30);

    /// <summary>Makes a layer go along with a share of the camera's sideways move, so that it seems further off.</summary>
    public void Carry(Node layer, float share) => carried.Add((layer, share));

    /// <summary>How far the middle of a view of this size may be from the middle of the place.</summary>
    public static Vector2 RoomFor(float size) => Vector2.Max(Reach - new Vector2(Screen.Aspect, 1) * size, Vector2.Zero);

    protected override Node Template()
    {
        var fitted = Fit(start, Subjects());
        Lens.Size = SizeFor(fitted);
        return new Node().At(PositionFor(fitted)).With(Lens);
    }

    protected override void OnCreated() =>
        Screen.Resized.Subscribe(_ => Node.LocalPosition = Confine(Node.LocalPosition, Lens.Size)).AddTo(this);

    protected override void OnLateFrame()
    {
        foreach (var (layer, share) in carried)
        {
            layer.LocalPosition = new(Node.LocalPosition.X * share, 0);
        }
    }

    private static float SizeFor(Placement shot) => Reach.Y / shot.Scale;

    private static Rect ViewFor(Placement shot) => Rect.Around(PositionFor(shot), new Vector2(Screen.Aspect, 1) * SizeFor(shot) * 2);

    private static Vector2 PositionFor(Placement shot) => Confine(new(shot.X, shot.Y), SizeFor(shot));

    private static Vector2 Confine(Vector2 position, float size) => Vector2.Clamp(position, -RoomFor(size), RoomFor(size));
}

/// <summary>What a shot keeps whole and in the frame: each face from cheek to cheek, and the places that voices come from.</summary>
public sealed record Framing(IReadOnlyList<Rect> Faces, IReadOnlyList<Vector2> Things)
{
    public static readonly Framing None = new([], []);
}
