using Kestrova.Tessaly.Scenes.Story.Replicas;
using Kestrova.Tessaly.Scenes.Story.Riddles;
using Kestrova.Tessaly.Scenes.Story.Ui;
using Kestrova.Tessaly.Story.Replicas;

namespace Kestrova.Tessaly.Scenes.Story;

public partial class SceneBehaviour
{
    private readonly Subject<ReplicaFlow> replicaSubject = new();

    // Belongs to the line that is in the bubble.
    private CancellationTokenSource? replicaSource;

    private CharacterSwitchWheelBehaviour? wheel;

    public Observable<ReplicaFlow> ReplicaListener => replicaSubject;

    /// <summary>Pass its <c>SetCharacter</c> to a line operation, in a scene whose people take turns.</summary>
    protected CharacterSwitchWheelBehaviour Wheel => wheel ??= AddWheel();

    /// <summary>Types a line and waits until it is dismissed.</summary>
    protected Task PlayReplicaAtIndexAsync(int replicaIndex, Action<ReplicaData>? onStep = null) =>
        ShowReplica(replicaIndex, onStep, async cancellation =>
        {
            replicaSubject.OnNext(new(replicaIndex));
            await Player.NextAsync(cancellation);
            replicaSubject.OnNext(new(replicaIndex));
        });

    /// <summary>Plays a line and all that follow it.</summary>
    protected Task PlayReplicasFromIndexAsync(int replicaIndex, Action<ReplicaData>? onStep = null) =>
        PlayReplicasAsync(Math.Max(replicaIndex, 0), Script.Replicas.Count - 1, onStep);

    /// <summary>Plays a run of lines, both ends included; only the first, if the second index is lower. A skip ends the run.</summary>
    protected async Task PlayReplicasAsync(int fromIndex, int toIndex, Action<ReplicaData>? onStep = null)
    {
        var skipped = skipReplicaSource.Task;
        for (var index = fromIndex; index <= Math.Max(fromIndex, toIndex) && !skipped.IsCompleted; index++)
        {
            // A line that fails is logged, and the run goes on.
            var line = PlayReplicaAtIndexAsync(index, onStep);
            line.Forget();
            await Task.WhenAny(line, skipped);
            Ended.ThrowIfCancellationRequested();
        }
    }

    /// <summary>Shows a line until a tap, the end of the time or the next line. It need not be awaited.</summary>
    protected Task PlayReplicaWithTimerAsync(int replicaIndex, TimeSpan duration) =>
        ShowReplica(replicaIndex, null, cancellation => Task.WhenAny(Player.NextAsync(cancellation), Wait.For(duration, cancellation)));

    /// <inheritdoc cref="PlayReplicaWithTimerAsync(int, TimeSpan)"/>
    protected Task PlayReplicaWithTimerAsync(int replicaIndex, double seconds) =>
        PlayReplicaWithTimerAsync(replicaIndex, TimeSpan.FromSeconds(seconds));

    /// <summary>Shows the caption that goes with a line, until the next scene.</summary>
    protected void PlayReplicaPlaceAtIndex(int replicaIndex)
    {
        if (Pick(Script.Replicas, replicaIndex, "line") is not { } replica)
        {
            return;
        }

        if ((Script.FindTown(replica), Script.FindPlace(replica)) is not ({ } town, { } place))
        {
            ReportMissing($"the caption of line {replicaIndex}");
            return;
        }

        layouts.Place.Render(town.ToLocalizedString(Locale), place.ToLocalizedString(Locale));
        layouts.Place.Node.SetActive(true);
    }

    /// <summary>Greets the player with the scene's caption, in their language where the lines have it, before the script begins.</summary>
    private void ShowArrivalCaption()
    {
        if (Stage.Caption is not { } caption)
        {
            return;
        }

        var town = Script.Towns.FirstOrDefault(row => row.TextDefault == caption.Town)?.ToLocalizedString(Locale) ?? caption.Town;
        var place = Script.Places.FirstOrDefault(row => row.TextDefault == caption.Place)?.ToLocalizedString(Locale) ?? caption.Place;
        layouts.Place.Render(town, place);
        layouts.Place.Node.SetActive(true);
    }

    /// <summary>A line that is written under a caption of its own, after others, brings that caption with it.</summary>
    private void ShowCaptionThatBeginsAt(int replicaIndex)
    {
        if (replicaIndex > 0 && replicaIndex < Script.Replicas.Count && Script.Replicas[replicaIndex] is { TownDefault: not null } replica &&
            (replica.TownDefault, replica.PlaceDefault) != (Script.Replicas[replicaIndex - 1].TownDefault, Script.Replicas[replicaIndex - 1].PlaceDefault))
        {
            PlayReplicaPlaceAtIndex(replicaIndex);
        }
    }

    /// <summary>A line's text in the player's language, for a label or a message of the script's own.</summary>
    protected string LineText(int replicaIndex) => Pick(Script.Replicas, replicaIndex, "line")?.ToLocalizedString(Locale) ?? "";

    private async Task ShowReplica(int replicaIndex, Action<ReplicaData>? onStep, Func<CancellationToken, Task> read)
    {
        if (GetReplicaAtIndex(replicaIndex) is not { } data)
        {
            return;
        }

        ShowCaptionThatBeginsAt(replicaIndex);

        using var own = CancellationTokenSource.CreateLinkedTokenSource(Ended);
        Interlocked.Exchange(ref replicaSource, own)?.Cancel();
        try
        {
            // A line that came up under the shutter or the curtain between scenes would be half read before the stage showed, and one
            // under a flash that a timeline has just set off over faces washed white.
            await Wait.Until(() => IsStageUncovered && !IsTaskClosing && !IsBannerUp && !Stage.IsFlashing, own.Token);

            // A time card has had its time once a line comes: under its glass the speaker's face would be dimmed, and its words
            // printed across it.
            HideNotice();
            Stage.ShowSpeaker(data.Anchor, data.Emotion);
            onStep?.Invoke(data);

            // The wheel changes speakers with no line up, as the first line waits for the stage: a line over the change would be read
            // over two people drawn one through the other, and the last line's bubble would hang over the next speaker.
            if (wheel is { IsChanging: true })
            {
                layouts.Replica.Node.SetActive(false);
                await Wait.Until(() => !wheel.IsChanging, own.Token);
            }

            // A call shows only the picture of whoever is on the line: it goes down while somebody on the stage speaks, who would be
            // behind it, and comes back up for the caller. The last line goes while it moves, or it would hang over the wrong picture.
            if (Phone.IsOnCall && Phone.IsAside != Stage.Stands(data.Anchor))
            {
                layouts.Replica.Node.SetActive(false);
                await Phone.StepAsideAsync(!Phone.IsAside).WaitAsync(own.Token);
            }

            layouts.Replica.Node.SetActive(true);
            (layouts.Replica.Faces, layouts.Replica.View) = (FacesOnScreen, () => HasEnded ? null : Stage.Camera.Lens.View);
            WarnIfOverChange(replicaIndex);

            // The phone hides the speaker, and the bubble would seem to point at whoever is on its screen, or cover its header.
            await (Phone.IsRunning && !Phone.IsAside
                ? layouts.Replica.RenderOverheadAsync(data.Text, own.Token)
                : layouts.Replica.RenderAsync(data.Text, data.Anchor, own.Token));
            own.Token.ThrowIfCancellationRequested();

            if (!IsStageUncovered || IsBannerUp)
            {
                Log.Warning(CoveredLine + " in {SceneId}: line {Line}", Node.Name, replicaIndex);
            }

            // Both as the text stands and as the player goes on: a camera or a prop may move while the line is read.
            var isSeen = IsSeen(replicaIndex, data.Anchor);
            await read(own.Token);
            if (isSeen)
            {
                IsSeen(replicaIndex, data.Anchor);
            }
        }
        catch (OperationCanceledException) when (own.IsCancellationRequested)
        {
            // Either the next line has taken the bubble, which is a normal end, or the scene is over, which is told below.
        }
        finally
        {
            // Withdraws whichever wait lost the race.
            own.Cancel();
            if (replicaSource == own)
            {
                replicaSource = null;
                layouts.Replica.Node.SetActive(false);
            }
        }

        Ended.ThrowIfCancellationRequested();
    }

    // The eyes, nose and mouth of everybody on this stage, from the middle of the screen, for the bubble to keep clear of.
    private IEnumerable<Rect> FacesOnScreen()
    {
        var lens = Stage.Camera.Lens;
        return Stage.Features.Select(face =>
            Rect.Between(lens.WorldToScreen(face.Min) - Screen.Size / 2, lens.WorldToScreen(face.Max) - Screen.Size / 2));
    }

    // Neither the shutter that opens on a cut scene nor the curtain between its scenes is over the stage.
    private static bool IsStageUncovered =>
        TransitionRenderer.IsShutterOpen && App.Current.Scenes.Find<ObscureLayoutBehaviour>(includeInactive: false)?.IsOpen != false;

    // A game's task panel on its way out, which would still ask for what is done under the line after the game.
    private static bool IsTaskClosing => App.Current.Scenes.Find<InteractiveInfoBehaviour>(includeInactive: false)?.IsClosing == true;

    // The banner that cheers a solved game, still up or fading: its word would run through the bubble of the line after the game.
    private bool IsBannerUp => layouts.CompleteRiddle.Node.IsActiveInScene;

    // Two people drawn one through the other, as the wheel slides the next speaker in, and the line over both.
    private void WarnIfOverChange(int replicaIndex)
    {
        if (wheel is { IsChanging: true })
        {
            Log.Warning(LineOverChange + " in {SceneId}: line {Line}", Node.Name, replicaIndex);
        }
    }

    private bool IsSeen(int replicaIndex, string speaker)
    {
        WarnIfOverChange(replicaIndex);
        if (Phone.IsRunning && !Phone.IsAside)
        {
            return true;
        }

        var lens = Stage.Camera.Lens;
        var bubble = layouts.Replica.CardArea is { } area ? Rect.Between(lens.ScreenToWorld(area.Min), lens.ScreenToWorld(area.Max)) : (Rect?)null;
        if (Stage.Unshown(Script.Replicas[replicaIndex].TextDefault, bubble) is { } missing)
        {
            Log.Warning(UnseenThing + " in {SceneId}: line {Line}, {Why}", Node.Name, replicaIndex, missing);
        }

        if (Stage.IsVoice(speaker) && layouts.Replica.TailLine is var (root, tip) &&
            Stage.PointedAt(speaker, Stage.Camera.Lens.ScreenToWorld(root), Stage.Camera.Lens.ScreenToWorld(tip)) is { } person)
        {
            Log.Warning(MisdirectedVoice + " in {SceneId}: line {Line}, {Speaker} at {Person}", Node.Name, replicaIndex, speaker, person);
        }

        if (bubble is { } card)
        {
            foreach (var face in Stage.FacesUnder(card))
            {
                Log.Warning(BubbleOverFace + " in {SceneId}: line {Line}, {Person} under {Speaker}'s bubble", Node.Name, replicaIndex, face, speaker);
            }
        }

        if (Stage.Unseen(speaker) is not { } why)
        {
            return true;
        }

        Log.Warning(UnseenSpeaker + " in {SceneId}: line {Line}, {Speaker} {Why}", Node.Name, replicaIndex, speaker, why);
        return false;
    }

    private ReplicaData? GetReplicaAtIndex(int replicaIndex)
    {
        if (Pick(Script.Replicas, replicaIndex, "line") is not { } replica)
        {
            return null;
        }

        if (Script.FindTitle(replica) is not { } title)
        {
            ReportMissing($"the speaker of line {replicaIndex}");
            return null;
        }

        var playback = Player.Playback;
        var text = new ReplicaText(
            new(title.ToLocalizedString(Locale), new(title.GradientUp, title.GradientDown, title.Shadow), playback.ReplicaTitleSize),
            replica.ToLocalizedString(Locale),
            playback.ReplicaTextSize,
            playback.ReplicaTextStep,
            playback.ReplicaTextSpeed,
            playback.PlaySpeedFactor);
        return new(text, title.Key, replica.EmotionType);
    }

    // A scene whose people stand together rather than take turns plays its lines over them, and its wheel stays empty.
    private CharacterSwitchWheelBehaviour AddWheel()
    {
        if (Stage.Wheel.Count + Stage.Cast.Count == 0)
        {
            ReportMissing("a wheel");
        }

        return Node.Add(new CharacterSwitchWheelBehaviour(Stage.Wheel));
    }
}
