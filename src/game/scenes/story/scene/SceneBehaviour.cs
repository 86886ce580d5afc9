using Kestrova.Tessaly.Scenes.Story.Players;
using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story;

/// <summary>
/// The base of every scene's script, which overrides <see cref="PlayScriptAsync"/> and plays its <see cref="Stage"/> through
/// the operations here. Lines, timelines and clips are addressed by index, from 0. One object plays once.
/// </summary>
public partial class SceneBehaviour : Component, IDisposable
{
    /// <summary>How the warning begins that a script asked for something that its scene does not have. The scene plays on.</summary>
    public const string MissingContent = "[Scene]: Missing content";

    /// <summary>How the warning begins that a line's speaker is neither to be seen nor a voice off.</summary>
    public const string UnseenSpeaker = "[Scene]: Speaker unseen";

    /// <summary>How the warning begins that a prop which a line names is hidden, out of the frame or behind the people as it is read.</summary>
    public const string UnseenThing = "[Scene]: Thing unseen";

    /// <summary>How the warning begins that the bubble of a voice points at somebody on the stage, whose line it then seems to be.</summary>
    public const string MisdirectedVoice = "[Scene]: Voice points at a person";

    /// <summary>How the warning begins that a line's bubble lies over the eyes, nose or mouth of somebody on the stage.</summary>
    public const string BubbleOverFace = "[Scene]: Bubble over a face";

    /// <summary>How the warning begins that a scene holds a timeline or a sound that its script, played to its end, never asked for.</summary>
    public const string UnplayedContent = "[Scene]: Never played";

    /// <summary>How the warning begins that a line came up while the shutter or the curtain between scenes still covered the stage.</summary>
    public const string CoveredLine = "[Scene]: Line under the transition";

    /// <summary>How the warning begins that a line came up while the wheel was still changing one speaker for the next.</summary>
    public const string LineOverChange = "[Scene]: Line over a change of speaker";

    private readonly CancellationTokenSource ending = new();
    private readonly TaskCompletionSource skipReplicaSource = new();
    private StoryLayouts layouts = null!;

    /// <summary>The place, the people and the props. It is built before the script's own template, which may use it.</summary>
    public StageSet Stage { get; private set; } = null!;

    public bool HasEnded => ending.IsCancellationRequested;

    /// <summary>Whether the player paid to skip one of its games, which then plays none of the stage work of solving it.</summary>
    protected bool WasGameBought { get; set; }

    protected UserEnergy User { get; private set; } = null!;

    protected Scene Scene { get; private set; } = null!;

    protected Script Script { get; private set; } = null!;

    protected IPlayer Player { get; private set; } = null!;

    /// <summary>The language of the story's text.</summary>
    protected string Locale { get; private set; } = "";

    /// <summary>Cancelled when the scene is skipped, left or destroyed. Every operation here then ends the script.</summary>
    protected CancellationToken Ended => ending.Token;

    /// <summary>Builds the stage with this script on it, as a child of <paramref name="parent"/>.</summary>
    public SceneBehaviour Mount(SceneDescription description, string sceneId, Node parent)
    {
        var root = new Node(sceneId).With(Stage = new StageSet(description));
        root.AddComponent(this);
        parent.Add(root);
        return this;
    }

    /// <summary>Ends as the script does: with its failure, or cancelled by <see cref="End"/>.</summary>
    public async Task PlayAsync(UserEnergy user, Scene scene, Script script, string locale, IPlayer player)
    {
        layouts.HideAll();
        (User, Scene, Script, Locale, Player) = (user, scene, script, locale, player);
        using var following = player.PlaybackChanged.Subscribe(OnPlaybackChanged);
        Handset.ShowVoiceOnScreen(Stage, script, locale);
        OnBeforePlay();
        ShowArrivalCaption();
        await PlayScriptAsync().WaitAsync(Ended);
        if (!skipReplicaSource.Task.IsCompleted && !WasGameBought)
        {
            ReportUnplayed();
        }
    }

    /// <summary>From now on, runs of lines play nothing.</summary>
    public void OnSkip() => skipReplicaSource.TrySetResult();

    /// <summary>Stops the script where it is: its waits, its line, its input and its looped sounds. The music plays on.</summary>
    public void End() => ending.Cancel();

    /// <summary>When the story is done with it, after its last scene or on leaving: stops the music; call this one.</summary>
    public virtual void Dispose()
    {
        foreach (var clip in AmbianceClipsUnsafe)
        {
            MonoAudioBehaviour.Instance.Stop(clip);
        }

        GC.SuppressFinalize(this);
    }

    /// <summary>Once, before the script, with scene and player set: takes hold of props, subscribes with Keep.</summary>
    protected virtual void OnBeforePlay()
    {
    }

    /// <summary>As the scene's node is destroyed, once the script has ended: lets go of what Keep does not end.</summary>
    protected virtual void OnBeforeDestroy()
    {
    }

    /// <summary>The script, played once after OnBeforePlay; it waits only through the operations here.</summary>
    protected virtual Task PlayScriptAsync()
    {
        Log.Warning(Events.SceneDefaultScript, Script.SceneId);
        return Task.CompletedTask;
    }

    protected sealed override void OnCreated() =>
        layouts = App.Current.Scenes.Find<StoryLayouts>() ?? throw new InvalidOperationException("A scene needs the story's layouts.");

    protected sealed override void OnDestroyed()
    {
        End();
        OnBeforeDestroy();
    }

    /// <summary>Waits, for a shorter time while the player hurries the scene.</summary>
    protected Task PlayDelay(TimeSpan delay) => Wait.For(Player.Playback.AdjustTimeSpan(delay), Ended);

    /// <inheritdoc cref="PlayDelay(TimeSpan)"/>
    protected Task PlayDelay(double seconds) => PlayDelay(TimeSpan.FromSeconds(seconds));

    /// <summary>Waits the whole time, however the player hurries.</summary>
    protected Task ClockWait(double seconds) => Wait.Seconds(seconds, Ended);

    /// <summary>Waits for a tween, which is killed if the scene ends first.</summary>
    protected async Task PlayTween(Tween tween)
    {
        using var killing = Ended.Register(() => tween.Kill());
        await tween;
        Ended.ThrowIfCancellationRequested();
    }

    /// <summary>Waits for the next value of a stream: <c>await Next(button.Clicked)</c>.</summary>
    protected Task<T> Next<T>(Observable<T> values) => values.AsTaskOnNext(Ended);

    /// <summary>Ends a subscription or a timer with the scene.</summary>
    protected void Keep(IDisposable subscription) => Ended.Register(subscription.Dispose);

    protected void ReportMissing(string what) => Log.Warning(MissingContent + " in {SceneId}: {What}", Node.Name, what);

    /// <summary>The item at an index; none, with a warning, past the end.</summary>
    private T? Pick<T>(IReadOnlyList<T> items, int index, string kind)
        where T : class
    {
        Ended.ThrowIfCancellationRequested();
        if (index < items.Count)
        {
            return items[index];
        }

        ReportMissing($"{kind} {index}");
        return null;
    }

    private void OnPlaybackChanged(Playback latestPlayback)
    {
        AccelerateAsset(activeDirector, latestPlayback.PlaySpeedFactor);
        if (latestPlayback.ReplicaTextSize != layouts.Replica.CurrentTextSize)
        {
            layouts.Replica.SetFontSize(latestPlayback.ReplicaTitleSize, latestPlayback.ReplicaTextSize);
            layouts.Replica.SetAnchorPosition();
        }
    }
}
