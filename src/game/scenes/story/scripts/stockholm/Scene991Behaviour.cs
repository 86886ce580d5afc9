namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Agent Stevenson writes, in the passage behind the stage: the chat is drawn on Tamsel's phone, a message for each of the scene's
/// lines, the agent's on the left and Tamsel's on the right. Once it has played, a tap anywhere puts the phone away.
/// </summary>
public sealed partial class Scene991Behaviour : SceneBehaviour
{
    private const double StartSeconds = 2;
    private const double EndSeconds = 0.5;
    private const double MessageSeconds = 0.8;

    private bool isWaitingForTap;
    private TaskCompletionSource taskSource = new();
    private string[] replicas = [];

    /// <summary>Whether a tap now puts the phone away.</summary>
    public bool IsWaitingForTap => isWaitingForTap && !taskSource.Task.IsCompleted;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        InitializeText();
        Pointer.Tap.Subscribe(OnFingerTap).AddTo(this);
        await PlayDelay(StartSeconds);
        var shown = ShowMessagesAsync();
        await PlayAssetAtIndexAsync(0);
        await shown;
        await RequestInteractionAsync();
        Chat.TweenAlpha(0, (float)EndSeconds).Forget();
        await PlayAssetAtIndexAsync(1);
        await PlayDelay(EndSeconds);
    }

    /// <summary>Every line of the scene in its message, in order; a line with no message of its own fails the scene.</summary>
    public void InitializeText()
    {
        replicas = [.. Script.Replicas.Select(replica => replica.ToLocalizedString(Locale))];
        for (var i = 0; i < replicas.Length; i++)
        {
            MessageTextObjects[i].Text = replicas[i];
        }

        foreach (var label in AgentContactTextObjects)
        {
            label.Text = _.GetString("Agent");
        }

        foreach (var label in YouContactTextObjects)
        {
            label.Text = _.GetString("You");
        }

        IsTypingTextObject.Text = _.GetString("... Agent is typing");
    }

    private Task RequestInteractionAsync()
    {
        isWaitingForTap = true;
        taskSource = new();
        return taskSource.Task.WaitAsync(Ended);
    }

    private void OnFingerTap(Finger finger)
    {
        if (isWaitingForTap)
        {
            taskSource.TrySetResult();
        }
    }

    // The phone comes up, and the messages come in one by one while the chat plays; the agent types before each of hers.
    private async Task ShowMessagesAsync()
    {
        Chat.Node.SetActive(true);
        Chat.TweenAlpha(1, 0.3f).Forget();
        for (var i = 0; i < Bubbles.Count && !HasEnded; i++)
        {
            IsTypingTextObject.Node.SetActive(IsAgents[i]);
            await PlayDelay(MessageSeconds);
            Bubbles[i].SetActive(true);
        }

        IsTypingTextObject.Node.SetActive(false);
    }
}
