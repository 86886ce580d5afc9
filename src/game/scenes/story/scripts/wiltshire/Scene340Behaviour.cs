using Kestrova.Tessaly.Scenes.Story.Phone;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The church hall: after the talk, the player turns on the projector and Lord's face fills the screen. A press while they are
/// still talking counts too. There is no paid way round it, and skipping the scene's lines does not end the wait.
/// </summary>
public sealed partial class Scene340Behaviour : SceneBehaviour
{
    private TaskCompletionSource taskSource = new();
    private IDisposable? actionDisposable;

    /// <summary>Whether the scene waits for the press: its panel is up, and nobody has pressed yet.</summary>
    public bool IsAwaitingPress => interactiveInfo.Node.IsActiveInScene && !taskSource.Task.IsCompleted;

    public Button ActionButton => actionButton;

    /// <summary>Whether the picture on the screen is showing.</summary>
    public bool IsFilmShown => lordLayout.IsActiveInScene;

    protected override void OnBeforePlay()
    {
        lordLayout.SetActive(false);
        clickClip = Clip("switch");
        taskSource = new();
        actionDisposable = actionButton.Clicked.Subscribe(click => OnActionClick());
    }

    protected override void OnBeforeDestroy() => actionDisposable?.Dispose();

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicaAtIndexAsync(0);
        PlayAssetAtIndex(0);                                        // the hall's lights go off as Wilson asks, and stay off
        await PlayReplicasFromIndexAsync(1);
        if (Player.Playback.ActionsEnabled)
        {
            interactiveInfo.Initialize(_.GetString("Turn on the projector"));
            actionButton.Pulse();
            await taskSource.Task.WaitAsync(Ended);
            interactiveInfo.Close();
            actionButton.Pulse(false);
            PlayAudioClip(clickClip);
            lordLayout.SetActive(true);
            await PlayDelay(1);
        }
        else
        {
            await PlayDelay(1);
            lordLayout.SetActive(true);
            await PlayDelay(1);
        }
    }

    private void OnActionClick() => taskSource.TrySetResult();
}
