using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Olivia asks to be recorded. The phone's camera comes up, and she speaks once the player presses record.</summary>
public sealed partial class Scene327Behaviour : SceneBehaviour
{
    private readonly TaskCompletionSource taskSource = new();
    private IDisposable? recordSubscription;

    /// <summary>Whether the scene waits for the press on record.</summary>
    public bool IsAwaitingRecord => cameraLayout.IsActiveInScene && !taskSource.Task.IsCompleted;

    public Button RecordButton => recordButton;

    // Only the first press starts the recording; the rest change nothing.
    protected override void OnBeforePlay() => recordSubscription = recordButton.Clicked.Subscribe(click =>
    {
        if (taskSource.TrySetResult())
        {
            StartRecording();
        }
    });

    protected override void OnBeforeDestroy() => recordSubscription?.Dispose();

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await OpenPhoneAsync();
        await RequestPhoneAppAsync<CameraAppBehaviour>();
        await ClosePhoneAsync(isAnimateEnabled: false);
        cameraLayout.SetActive(true);
        await taskSource.Task.WaitAsync(Ended);
        await PlayReplicasFromIndexAsync(0);
    }
}
