using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story;

public partial class SceneBehaviour
{
    private const string AmbianceCopySuffix = "__copy$";

    // What the script has asked for, to tell which of the scene's timelines and sounds it never plays.
    private readonly HashSet<int> playedTimelines = [];
    private readonly HashSet<string> askedSounds = [];
    private Director? activeDirector;
    private bool isShortCut;
    private bool isAccelerateAssetLocked;
    private TimeCard? timeCard;

    public IEnumerable<AudioClip> AmbianceClipsUnsafe => Stage.Music;

    /// <summary>Plays a timeline to its end. Of several, only the one started last follows a change of speed.</summary>
    /// <param name="accelerateLock">Keeps its normal speed when the player hurries.</param>
    protected async Task PlayAssetAtIndexAsync(int assetIndex, bool accelerateLock = false)
    {
        isAccelerateAssetLocked = accelerateLock;
        if (Pick(Stage.Timelines, assetIndex, "timeline") is not { } director)
        {
            return;
        }

        playedTimelines.Add(assetIndex);

        activeDirector = director;
        director.Speed = 1;
        var playing = director.PlayAsync();
        AccelerateAsset(director, Player.Playback.PlaySpeedFactor);
        await playing.WaitAsync(Ended);
        (activeDirector, isAccelerateAssetLocked) = (null, false);
    }

    /// <summary>Starts a timeline without waiting for it.</summary>
    protected void PlayAssetAtIndex(int assetIndex, bool accelerateLock = false, Action? onComplete = null)
    {
        Play().Forget();

        async Task Play()
        {
            await PlayAssetAtIndexAsync(assetIndex, accelerateLock);
            onComplete?.Invoke();
        }
    }

    /// <summary>Loops music, which outlives the scene. Unless it is playing already, every other sound stops first.</summary>
    protected void PlayBackgroundAudioAtIndex(int audioIndex)
    {
        var audio = MonoAudioBehaviour.Instance;
        var clip = Pick(Stage.Music, audioIndex, "music");
        if (!audio.Active(clip))
        {
            audio.Stop();
            audio.Loop(clip?.Copy(clip.Name + AmbianceCopySuffix));
        }
    }

    /// <summary>A looped clip ends with the scene, if it is not stopped before.</summary>
    protected void PlayAudioClip(AudioClip? audioClip, bool isLoop = false)
    {
        if (audioClip is not null)
        {
            askedSounds.Add(audioClip.Name);
        }

        var audio = MonoAudioBehaviour.Instance;
        if (isLoop)
        {
            audio.Loop(audioClip);
            Ended.Register(() => audio.Stop(audioClip));
        }
        else if (!HasEnded)
        {
            audio.Play(audioClip);
        }
    }

    protected static void StopAudioClip(AudioClip? audioClip) => MonoAudioBehaviour.Instance.Stop(audioClip);

    /// <summary>A clip by its name in <c>content/sounds</c>.</summary>
    protected AudioClip? Clip(string name)
    {
        askedSounds.Add(name);
        var clip = AudioClip.Find(name);
        if (clip is null)
        {
            ReportMissing($"the sound {name}");
        }

        return clip;
    }

    /// <summary>One of the scene's own <c>sounds</c>.</summary>
    protected AudioClip? Clip(int index)
    {
        if (Pick(Stage.Sounds, index, "sound") is not { } clip)
        {
            return null;
        }

        askedSounds.Add(Stage.SoundNames[index]);
        return clip;
    }

    /// <summary>Shows a time card, such as "Some time later", over the stage.</summary>
    protected void ShowNotice(string text) => (timeCard ??= Node.Add(new TimeCard())).Show(text);

    /// <summary>Moves the bubble of a scene without people off the board. It stays there, wherever the camera goes.</summary>
    protected void PlaceBubble(float y) => Stage.Node.Find(StageSet.AnchorDefaultName)?.At(0, y).SetParent(Stage.Camera.Lens.Node);

    /// <summary>
    /// Moves every bubble, the speakers', the voices' and that of a scene without people, to one height, to keep them off a thing that
    /// must be seen. A voice's bubble keeps over the prop that it is read from.
    /// </summary>
    protected void PlaceBubbles(float y)
    {
        PlaceBubble(y);
        Stage.HangBubbles(y);
    }

    /// <summary>
    /// Has the people on the stage step apart from its middle, each this much further out, to clear what stands between them, such as
    /// a door to be knocked at. Their bubbles go with them.
    /// </summary>
    protected Task StepApartAsync(float by, float seconds = 0.6f) => Task.WhenAll(Stage.Cast.Select(person => person.Node).Select(person =>
        PlayTween(person.TweenLocalX(person.LocalPosition.X + (MathF.Sign(person.LocalPosition.X) * by), seconds).Ease(Ease.InOutSine))));

    /// <summary>Takes the time card off the stage, for a scene that opens on one and then plays; the first line takes it off too.</summary>
    protected void HideNotice() => timeCard?.Node.SetActive(false);

    /// <summary>Fades the time card off, so that what comes after a scene that ends on it has the screen to itself.</summary>
    protected Task FadeNoticeAsync(float seconds) => timeCard is null ? Task.CompletedTask : PlayTween(timeCard.FadeOut(seconds));

    /// <summary>Names what the script plays only on some ways through it, such as a wrong answer, so that a run without them is no fault.</summary>
    protected void PlaysOnSomeRuns(params int[] timelines) => playedTimelines.UnionWith(timelines);

    /// <inheritdoc cref="PlaysOnSomeRuns(int[])"/>
    protected void PlaysOnSomeRuns(params string[] sounds) => askedSounds.UnionWith(sounds);

    /// <summary>The player took a way past part of the script, such as a paid skip of a game, so what it would have played goes unasked.</summary>
    protected void PlaysOnSomeRunsOnly() => isShortCut = true;

    /// <summary>
    /// Warns of the stage work that the scene's lines and settings hold and that a script that ran to its end never played: a
    /// timeline never started, or a sound of its <c>sounds</c> that neither the script nor a timeline that played asked for.
    /// </summary>
    private void ReportUnplayed()
    {
        if (isShortCut)
        {
            return;
        }

        foreach (var index in Enumerable.Range(0, Stage.Timelines.Count).Where(index => !playedTimelines.Contains(index)))
        {
            Log.Warning(UnplayedContent + " in {SceneId}: {What}", Node.Name, $"timeline {index}");
        }

        var cued = playedTimelines.Where(index => index < Stage.Timelines.Count).SelectMany(Stage.SoundsCuedBy);
        foreach (var name in Stage.SoundNames.Except(askedSounds).Except(cued))
        {
            Log.Warning(UnplayedContent + " in {SceneId}: {What}", Node.Name, $"the sound {name}");
        }
    }

    private void AccelerateAsset(Director? director, float speedFactor)
    {
        if (!isAccelerateAssetLocked && director is { IsPlaying: true })
        {
            director.Speed = speedFactor;
        }
    }
}
