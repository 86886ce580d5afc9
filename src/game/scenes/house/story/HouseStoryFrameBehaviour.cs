namespace Kestrova.Tessaly.Scenes.House.Story;

/// <param name="duration">0 when the bubble is to show at once; otherwise it shows behind a fade.</param>
/// <param name="anchor">A point of the screen.</param>
public delegate void NextFrame(ReplicaText text, float duration, Vector2 anchor);

public sealed record FrameData(Node FrameObject, Node ReplicaAnchor);

/// <summary>The frames of one story, seen through a camera of their own. A press goes on to the next bubble.</summary>
public sealed class HouseStoryFrameBehaviour(Camera storyCamera, params IReadOnlyList<FrameData> framesData) : Component
{
    private const float SwitchTime = 0.5f;

    // Long enough for a fade to end before the next begins.
    private static readonly TimeSpan ClickDelay = TimeSpan.FromSeconds(1);

    private ReplicaText[] replicas = [];
    private int counter;
    private TimeSpan lastClickedTime;
    private FrameData? shown;

    public event NextFrame? OnNextFrame;

    public event Action? OnComplete;

    public void Render(int storyIndex)
    {
        replicas = HouseReplicas.GetReplicas(storyIndex) ?? [];
        CallNextFrame();
    }

    protected override Node Template() => new Node().With(storyCamera).With(framesData.Select(frame => frame.FrameObject.Inactive()));

    protected override void OnCreated() =>
        Pointer.Down.Where(_ => IsRunning && Clock.Elapsed - lastClickedTime >= ClickDelay)
            .Subscribe(_ => CallNextFrame()).AddTo(this);

    private void CallNextFrame()
    {
        lastClickedTime = Clock.Elapsed;
        if (counter >= replicas.Length)
        {
            OnComplete?.Invoke();
            return;
        }

        var replica = replicas[counter++];
        var frame = framesData[replica.FrameNumber];
        var delay = shown is null || shown == frame ? 0 : SwitchTime;
        if (delay > 0)
        {
            Tween.After(delay, () => Show(frame)).For(this).Forget();
        }
        else
        {
            Show(frame);
        }

        OnNextFrame?.Invoke(replica, delay, storyCamera.WorldToScreen(frame.ReplicaAnchor.WorldPosition));
    }

    private void Show(FrameData frame)
    {
        shown?.FrameObject.SetActive(false);
        (shown = frame).FrameObject.SetActive(true);
    }
}
