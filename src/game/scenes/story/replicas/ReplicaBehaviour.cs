using Kestrova.Tessaly.Story.Replicas;
using Kestrova.Tessaly.Scenes.Story.Riddles;
using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Replicas;

/// <summary>The speech bubble: it fits a line, hangs near its speaker and types. Its node is the text's area.</summary>
public sealed partial class ReplicaBehaviour : Component
{
    private const float MinReplicaWidth = 450;
    private const float MaxReplicaWidth = 800;
    private const float ScreenOffset = 60;
    private const float BottomOffset = 240;
    private const float DefaultAnchor = 2000;

    // The shortest that the tail of a voice's bubble stands above the thing the voice comes from.
    private const float MinReach = 90;

    // How far a bubble keeps from the eyes, nose and mouth that it clears.
    private const float FaceGap = 16;

    // How far down the story's buttons in the corners reach, and a little more. The speaker's name stays below it, both for a
    // speaker whom the camera leaves high on the screen and for a voice from off stage.
    private const float ControlsBottom = Look.TopBarY + 140;

    // Between the caption's bottom edge and the speaker's name below it.
    private const float CaptionGap = 12;

    private Label nameText = null!;
    private Label replicaText = null!;
    private Panel titlePlate = null!;
    private Node tail = null!;
    private Node leftArrow = null!;
    private Node rightArrow = null!;
    private string? currentAnchorKey;
    private bool overhead;

    public int CurrentTextSize => (int)replicaText.FontSize;

    /// <summary>The eyes, nose and mouth of everybody on the stage, from the middle of the screen, for the bubble to keep clear of.</summary>
    public Func<IEnumerable<Rect>> Faces { get; set; } = () => [];

    /// <summary>What the stage's camera shows: while it moves, the bubble goes along with its speaker and stays off the faces.</summary>
    public Func<Rect?> View { get; set; } = () => null;

    private Rect? laidOutFor;

    /// <summary>Completes when the line has been typed, and also, normally, when the typing is cancelled.</summary>
    public Task RenderAsync(ReplicaText text, string? anchorKey = null, CancellationToken cancellationToken = default) =>
        Render(text, anchorKey, overheadLine: false, cancellationToken);

    /// <summary>A line from off stage, held at the top of the screen, above the handset that is up.</summary>
    public Task RenderOverheadAsync(ReplicaText text, CancellationToken cancellationToken = default) =>
        Render(text, null, overheadLine: true, cancellationToken);

    public void SetFontSize(int titleSize, int textSize) => (nameText.FontSize, replicaText.FontSize) = (titleSize, textSize);

    public void SetAnchorPosition()
    {
        laidOutFor = View();
        var width = Math.Clamp(MathF.Ceiling(replicaText.PreferredWidth), MinReplicaWidth, MaxReplicaWidth);
        Node.Size = new(width, replicaText.Measure(width).Y);
        FitTitle();

        var speaker = overhead ? null : FindAnchor(StageSet.AnchorName(currentAnchorKey ?? ""));
        var room = (Screen.Size - Node.Size) / 2;
        var top = TopMargin() + HeightAboveText;
        var anchor = overhead ? new(0, room.Y - top) : GetAnchorOrDefault(speaker);

        // A voice's bubble hangs above the thing it comes from, far enough for its tail to reach down to it; or, where there is no
        // room above, as for a lantern up on a dune, below it, and the tail reaches up, so long as it stays above everybody's head.
        var highest = room.Y - top;
        var source = speaker?.Children.FirstOrDefault(child => child.Tag == StageSet.SourceTag)?.ScreenPosition - Screen.Size / 2;
        var underneath = speaker?.Children.FirstOrDefault(child => child.Tag == StageSet.SourceBelowTag)?.ScreenPosition - Screen.Size / 2;
        if (source is { } from)
        {
            var above = from.Y + Node.Height / 2 + Padding + MinReach;
            var below = Below(from);
            var under = underneath is { } bottom ? Below(bottom) : float.MinValue;
            if (above <= highest)
            {
                anchor.Y = Math.Max(anchor.Y, above);
            }
            else if (under - Node.Height / 2 - Padding >= HeadsTop())
            {
                (anchor.Y, source) = (Math.Min(anchor.Y, under), underneath);
            }
            else
            {
                anchor.Y = below - Node.Height / 2 - Padding >= HeadsTop() ? Math.Min(anchor.Y, below) : highest;
            }
        }

        var chin = speaker?.Children.FirstOrDefault(child => child.Tag == StageSet.ChinTag && child.IsActive)?.ScreenPosition - Screen.Size / 2;
        var lowest = BottomOffset - room.Y + Node.Height / 2;
        var placed = Vector2.Clamp(anchor, new(ScreenOffset - room.X, lowest), new(room.X - ScreenOffset, highest));
        if (!overhead && ClearOfFaces(placed, chin is not null && source is null, width) is { } clear)
        {
            // Raised over the heads from below them, the tail points down at the speaker rather than up through their face.
            chin = clear.Y > placed.Y && chin is not null ? null : chin;
            placed = clear;
        }

        Node.AnchoredPosition = placed;
        rightArrow.SetActive(anchor.X > Screen.Width);
        leftArrow.SetActive(anchor.X < -Screen.Width);
        PointTail(speaker is null || Math.Abs(anchor.X) > Screen.Width ? null : anchor.X, source ?? chin, toChin: source is null && chin is not null);
    }

    // Where a bubble hung under a point stands, far enough below it for its tail to reach up to it.
    private float Below(Vector2 point) => point.Y - Node.Height / 2 - CardTop - MinReach;

    /// <summary>
    /// Where the bubble lies over nobody's eyes, nose or mouth, and its size; nothing where it does not cover a face as it stands.
    /// Hung above the faces, it rises over those it would come down on; hung below them, it sinks under them, or else rises over the
    /// heads. Where there is no room for it one way, it is widened as far as the screen allows, and so made shorter, before it tries
    /// the other. What no way clears stays as it was.
    /// </summary>
    private Vector2? ClearOfFaces(Vector2 at, bool isBelow, float width)
    {
        List<Rect> faces = [.. Faces()];
        if (Covered(at, faces).Count == 0)
        {
            return null;
        }

        var widest = Screen.Width - 2 * (ScreenOffset + Padding);
        foreach (var down in isBelow ? new[] { true, false } : [false])
        {
            foreach (var wide in width < widest ? new[] { width, widest } : [width])
            {
                Node.Size = new(wide, replicaText.Measure(wide).Y);
                var room = (Screen.Size - Node.Size) / 2;
                var (lowest, highest) = (BottomOffset - room.Y + Node.Height / 2,
                    room.Y - TopMargin() - HeightAboveText);
                var x = Math.Clamp(at.X, ScreenOffset - room.X, room.X - ScreenOffset);
                var y = Math.Clamp(at.Y, lowest, highest);
                for (var step = 0; step <= faces.Count && Covered(new(x, y), faces) is { Count: > 0 } under; step++)
                {
                    y = down ? under.Min(face => face.Bottom) - FaceGap - Node.Height / 2 - HeightAboveText
                        : under.Max(face => face.Top) + FaceGap + Node.Height / 2 + Padding;
                }

                if (y >= lowest && y <= highest && Covered(new(x, y), faces).Count == 0)
                {
                    return new(x, y);
                }
            }
        }

        Node.Size = new(width, replicaText.Measure(width).Y);
        return null;
    }

    // The faces that the bubble's card and the speaker's name above it would lie over, with its text's middle there.
    private List<Rect> Covered(Vector2 at, IReadOnlyList<Rect> faces)
    {
        var card = new Rect(at.X - Node.Width / 2 - Padding, at.Y - Node.Height / 2 - Padding, Node.Width + 2 * Padding,
            Node.Height + Padding + HeightAboveText);
        return [.. faces.Where(card.Overlaps)];
    }


    private async Task Render(ReplicaText text, string? anchorKey, bool overheadLine, CancellationToken cancellationToken)
    {
        (currentAnchorKey, overhead) = (anchorKey, overheadLine);
        nameText.Text = text.Title.Text.Trim();
        replicaText.Text = text.Text.Replace("\\n", "\n").Replace("#! break;", "").Replace("#! continue;", "").Trim();
        Paint(text.Title.Color);
        SetFontSize(text.Title.Size, text.Size);
        SetAnchorPosition();
        Appear();
        try
        {
            await Type(text, cancellationToken);
        }
        catch (OperationCanceledException)
        {
            // The line stays as far as it was typed.
        }
    }

    // A frame later, when the stage's camera has taken up its new place.
    protected override void OnCreated() =>
        Screen.Resized.DelayFrame(1).Where(_ => IsRunning).Subscribe(_ => SetAnchorPosition()).AddTo(this);

    protected override void OnLateFrame()
    {
        if (!overhead && View() is { } view && view != laidOutFor)
        {
            SetAnchorPosition();
        }
    }

    /// <summary>
    /// How far down the screen the bubble's name stays below: the story's buttons, the caption while it shows, and a game's task
    /// panel while it is up, so that a line said during a search hangs clear of the task it is said under.
    /// </summary>
    private static float TopMargin() => Math.Max(Math.Max(ControlsBottom, CaptionBottom()), TaskBottom());

    /// <summary>How far down a game's task panel reaches, from the top of the screen, while it is up.</summary>
    private static float TaskBottom() =>
        App.Current.Scenes.Find<InteractiveInfoBehaviour>(includeInactive: false)?.CardBottom + CaptionGap ?? 0;

    /// <summary>How far down the caption reaches, from the top of the screen, while it shows; a caption of two lines reaches lower.</summary>
    private static float CaptionBottom() =>
        App.Current.Scenes.Find<PlaceBehaviour>(includeInactive: false) is { } caption
            ? Screen.Height - caption.Node.ScreenRect.Bottom + CaptionGap
            : 0;

    /// <summary>How high the heads on the stage reach, from the middle of the screen; below the screen while nobody is seen.</summary>
    private static float HeadsTop() =>
        App.Current.Scenes.Find<SceneBehaviour>(includeInactive: false)?.Stage is { Crowns: { } crowns } stage
            ? stage.Camera.Lens.WorldToScreen(new(0, crowns)).Y - Screen.Height / 2
            : -Screen.Height;

    /// <summary>From the middle of the screen.</summary>
    private static Vector2 GetAnchorOrDefault(Node? speaker) =>
        (speaker ?? FindAnchor(StageSet.AnchorDefaultName))?.ScreenPosition - Screen.Size / 2 ?? new(-DefaultAnchor);

    // One who is a voice until they come on has an anchor where the voice comes from and one of their own: the bubble hangs from
    // whichever is shown.
    private static Node? FindAnchor(string name)
    {
        var anchors = App.Current.Scenes.Find<SceneBehaviour>(includeInactive: false)?.Node.SelfAndDescendants(includeInactive: false)
            .Where(node => node.Tag == StageSet.AnchorTag && node.Name == name).ToList() ?? [];
        return anchors.FirstOrDefault(node => node.Parent?.Get<Graphic>() is not { Alpha: < 0.5f }) ?? anchors.FirstOrDefault();
    }

    private static Color Parse(string html) => Color.TryParse(html, out var color) ? color : Color.Clear;

    private void Paint(ReplicaTitleColor colors)
    {
        var shadow = Parse(colors.Shadow);
        (titlePlate.Color, titlePlate.GradientTo, titlePlate.LipColor) = (Parse(colors.GradientUp), Parse(colors.GradientDown), shadow);
        (nameText.ShadowColor, nameText.OutlineColor) = (shadow, shadow);
    }

    private async Task Type(ReplicaText text, CancellationToken cancellation)
    {
        var (length, shown) = (replicaText.Text.Length, 0);
        do
        {
            replicaText.VisibleCharacters = shown = Math.Min(shown + Math.Max(text.Step, 1), length);
            await Wait.Milliseconds(Math.Round(Clock.Delta / text.Speed / text.SpeedFactor * 1000), cancellation);
        }
        while (shown < length);
    }
}
