namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// At Weiner's gate the quiet man holds out three painted masks in their box. The arrows put the next or the last on Tamsel, coming round at
/// either end, and she says what she thinks of each; the energy action takes the one she wears, and the party's scenes show her in
/// it. The first press of an arrow is needed before the action counts; once she has taken one, the arrows go.
/// </summary>
public sealed partial class Scene871Behaviour : MiniGameScene
{
    private const string Tamsel = "tamsel";
    private const double RemarkSeconds = 4;

    private readonly TaskCompletionSource clickSource = new();

    public RichButton LeftButton => leftButton;

    public RichButton RightButton => rightButton;

    /// <summary>Whether the arrows have been pressed at least once.</summary>
    public bool HasClicked => clickSource.Task.IsCompleted;

    private Skeleton TamselSkeleton => (Skeleton)Stage.Actor(Tamsel);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 1);

        // The box of masks goes aside as the first is held up to her face, so that none is seen twice.
        PlayAssetAtIndex(0);
        InteractiveInfo.Initialize(_.GetString("Choose the mask"));
        await RequestClick();
        await RequestActionAsync(_.GetString("Take"));

        // Her word on the mask she took is still up as she takes it: a panel fading out, marked done, would hang over it asking
        // her to choose what she has chosen.
        InteractiveInfo.Hide();
        leftButton.Interactable = rightButton.Interactable = false;
        leftButton.Node.SetActive(false);
        rightButton.Node.SetActive(false);
        await PlayDelay(1);
        await PlayReplicaAtIndexAsync(5);
    }

    private Task RequestClick()
    {
        Keep(rightButton.Clicked.Subscribe(click => OnClick(+1)));
        Keep(leftButton.Clicked.Subscribe(click => OnClick(-1)));
        leftButton.Node.SetActive(true);
        rightButton.Node.SetActive(true);
        PointAt(rightButton.Node);
        return clickSource.Task.WaitAsync(Ended);
    }

    private void OnClick(int delta)
    {
        clickSource.TrySetResult();
        var skeleton = TamselSkeleton;
        MexicoMask.SkinIndex = ChosenSkin.Step(MexicoMask.SkinIndex, delta, skeleton.Data?.Skins.Count ?? 0);
        MexicoMask.Apply(skeleton);
        PlayReplica(MexicoMask.SkinIndex);
        HideHint();
    }

    /// <summary>What she says of the mask she has on.</summary>
    private void PlayReplica(int index)
    {
        int? line = index switch
        {
            1 => 3,
            2 => 4,
            3 => 2,
            _ => null,
        };
        if (line is { } shown)
        {
            PlayReplicaWithTimerAsync(shown, RemarkSeconds).Forget();
        }
    }
}
