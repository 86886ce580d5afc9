namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Lupe's old survey map on the jeep's bonnet: the player pans it and taps, in the order scratched on Helen's flask, the places of her
/// route. Each place found is ringed in red pencil and the route line draws itself on to it; any other place on the map earns Jack's
/// remark. The map's labels are the scene's first lines, and Lupe's last remark, where the route runs off her map, is its last. With
/// riddles switched off the scene only starts its music.
/// </summary>
public sealed partial class Scene885_1Behaviour : SearchScene
{
    /// <summary>The line that answers a tap on a place that is not the one wanted.</summary>
    public const int WrongLine = 10;

    /// <summary>The first of the hints, one for each of the first places.</summary>
    public const int FirstHintLine = 11;

    /// <summary>How many places have a hint of their own; the rest get the first line.</summary>
    public const int HintCount = 4;

    /// <summary>Lupe's remark once the route is whole, as it runs off the edge of her map.</summary>
    public const int LastLine = 15;

    private const float HintSeconds = 2;
    private const float LineSeconds = 1.5f;
    private const float GlideSeconds = 1;
    private const float UnmappedBubbleY = 6.4f;

    private LookAround cameraMove = null!;

    /// <summary>The place to find next, or none once the route is whole.</summary>
    public Building? CurrentTarget { get; private set; }

    public override Piece Wanted => (CurrentTarget ?? Buildings[^1]).Root;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayGameAsync(_.GetString("Find a location:"), () =>
        {
            InitializeNames();
            NamesParent.SetActive(true);
            CurrentTarget = null;
            SetNextTarget();
            RefreshHint();
            cameraMove.Node.SetActive(true);
            cameraMove.Begin(() => IsInteractiveOn);
            OnTap(OnFingerTap);
        });
        await FinishAsync();
        await PlayCompleteRiddleLayoutAsync();

        // The last remark, once the task has gone from the top of the screen and the cheer with it: the route runs off the map's
        // edge. Its bubble lies up on the blank parchment that it speaks of, clear of the places drawn below.
        PlaceBubble(UnmappedBubbleY);
        await PlayReplicaWithTimerAsync(LastLine, HintSeconds);
        await PlayAssetAtIndexAsync(0, accelerateLock: true);
    }

    /// <summary>Writes the lines into the map's labels in order, those that are not shown yet too.</summary>
    public void InitializeNames()
    {
        var labels = NamesParent.FindAll<Label>(includeInactive: true).ToList();
        for (var i = 0; i < labels.Count; i++)
        {
            labels[i].Text = LineText(i);
        }
    }

    /// <summary>The index of the hint line for the place to find next: its own for the first ones, else the first line.</summary>
    public static int HintLine(int targetIndex) => targetIndex is >= 0 and < HintCount ? FirstHintLine + targetIndex : 0;

    private void SetNextTarget()
    {
        var next = CurrentTarget is null ? 0 : IndexOf(CurrentTarget) + 1;
        CurrentTarget = next < Buildings.Count ? Buildings[next] : null;
        if (CurrentTarget is { } target)
        {
            InteractiveInfo.Initialize($"{_.GetString("Find a location:")}\n{target.Text.Text}");
        }
    }

    private void RefreshHint() =>
        PlayReplicaWithTimerAsync(HintLine(CurrentTarget is null ? -1 : IndexOf(CurrentTarget)), HintSeconds).Forget();

    private int IndexOf(Building building) => Buildings.ToList().IndexOf(building);

    private void OnFingerTap(Finger finger)
    {
        var hit = Piece.Under(finger, Places);
        if (CurrentTarget is { } target && hit == target.Root)
        {
            target.Root.Area.Enabled = false;
            target.Root.Picture.Enabled = false;
            target.Outline.SetActive(true);
            UpdateLine(target);
            PlayAudioClip(Clip("correct"));
            SetNextTarget();
            if (CurrentTarget is null)
            {
                Complete();
            }
            else
            {
                RefreshHint();
            }

            return;
        }

        if (hit is not null)
        {
            PlayReplicaWithTimerAsync(WrongLine, HintSeconds).Forget();
        }

        if (!finger.IsOverUi)
        {
            PlayIncorrectTapEffect();
        }
    }

    // The route of the place's group gets a point: the first lies on the place, a later one grows out of the point before it.
    private void UpdateLine(Building building)
    {
        var line = Lines[building.Group];
        var to = building.Root.Node.WorldPosition - line.Node.WorldPosition;
        if (line.Points.Count == 0)
        {
            line.Points.Add(to);
            return;
        }

        var from = line.Points[^1];
        line.Points.Add(from);
        var last = line.Points.Count - 1;
        Tween.Progress(LineSeconds, progress => line.Points[last] = Vector2.Lerp(from, to, progress)).For(line).Forget();
    }

    // Found or skipped alike: no more panning, and the camera glides to where the route runs out.
    private async Task FinishAsync()
    {
        cameraMove.Node.SetActive(false);
        await PlayTween(Stage.Camera.TweenTo(EndPoint, GlideSeconds));
    }

    /// <summary>A place of the route, in the order in which it is found.</summary>
    /// <param name="Group">Which of the route lines runs on to it.</param>
    /// <param name="Root">The place on the map, with its hit box.</param>
    /// <param name="Outline">The red pencil ring, shown once it is found.</param>
    /// <param name="Text">Its name on the map.</param>
    public sealed record Building(int Group, Piece Root, Node Outline, Label Text);
}
