namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The lock stone at the back of the star door's niche, in its ring of figures. The player taps the figures in the order cut along
/// the sword's blade: each right one lights and the stone turns its notch to it; a wrong one puts them all out, and the entry begins
/// again once Zir has said so. Before the figures wake, the full amulet is pressed into the stone's face, where it turns with the
/// stone; then one tap sets Askel's axe into the slot that the open lock shows, through the amulet's star.
/// </summary>
public sealed partial class Scene1033_1Behaviour : MiniGameScene
{
    /// <summary>The figures of the blade, in order.</summary>
    public const string RiddleKey = "91820536";

    private const int WrongRune = 9;
    private const float LightSeconds = 1;
    private const float TurnSeconds = 1;
    private const float AmuletSeconds = 0.6f;
    private const float AmuletFrom = 1.4f;

    private bool isFirstTap;

    /// <summary>What has been entered since the last wrong figure.</summary>
    public string CurrentCode { get; private set; } = "";

    /// <summary>Whether the axe stands in the lock.</summary>
    public bool IsAxeSet => axe.IsActive;

    /// <summary>Whether the amulet sits in the lock stone.</summary>
    public bool IsAmuletSet => amulet.IsActive;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await ClockWait(0.5);
        await PlayAssetAtIndexAsync(0);
        await SetAmuletAsync();
        await RequestInteractionAsync();
        await ClockWait(1.4);
        await PlayCompleteRiddleLayoutAsync();
        await PlayReplicaAtIndexAsync(0);
        PlayAudioClip(lockOpenSound);
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasAsync(1, 8);
        await RequestTapAsync();
    }

    // The amulet goes into the hollow of the stone's face, tiles outward, and only then do the figures take taps.
    private async Task SetAmuletAsync()
    {
        var scale = amulet.Scale;
        amulet.Scale = scale * AmuletFrom;
        amulet.SetActive(true);
        await PlayTween(amulet.TweenScale(scale, AmuletSeconds));
        PlayAudioClip(amuletSound);
        PlayAudioClip(lockOpenSound);
    }

    // The figures take taps only while this game runs; after it, a tap on one is no move of the axe's game either.
    private Task RequestInteractionAsync() => PlayGameAsync(_.GetString("Enter the figures from the sword in the correct order"), () =>
    {
        isFirstTap = true;

        // The hand rests on the figure the blade begins with, so that it shows where to tap without sending the player wrong.
        PointAt(runeColliders.First(rune => rune.Node.Name == RiddleKey[..1]).Node);
        OnTap(OnRuneTap);
    });

    // The axe goes in on a hit, and after a paid skip as well, so that the lines after it have it where they say.
    private async Task RequestTapAsync()
    {
        await PlayGameAsync(_.GetString("Tap to insert the axe"), () =>
        {
            PointAt(tapCollider.Node);
            OnTap(OnAxeTap);
        });
        SetAxe();
    }

    private void OnAxeTap(Finger finger)
    {
        if (tapCollider.Contains(finger.WorldPosition))
        {
            Complete();
        }
        else
        {
            PlayIncorrectTapEffect();
        }
    }

    private void SetAxe()
    {
        if (!axe.IsActive)
        {
            axe.SetActive(true);
            PlayAudioClip(turnSound);
        }
    }

    private void OnRuneTap(Finger finger)
    {
        var point = finger.WorldPosition;
        if (runeColliders.FirstOrDefault(rune => rune.Enabled && rune.Contains(point)) is not { } rune)
        {
            return;
        }

        if (isFirstTap)
        {
            isFirstTap = false;
            HideHint();
        }

        CurrentCode += rune.Node.Name;
        if (!RiddleKey.StartsWith(CurrentCode, StringComparison.Ordinal))
        {
            Lock(ResetAsync);
            return;
        }

        if (CurrentCode.Length == RiddleKey.Length)
        {
            Complete();
        }

        rune.Enabled = false;
        runeRenderers[runeColliders.IndexOf(rune)].TweenAlpha(1, LightSeconds).Forget();
        PlayAudioClip(runeSound);
        var toward = rune.Node.WorldPosition - Node.WorldPosition;
        stoneLock.TweenRotation(float.RadiansToDegrees(MathF.Atan2(toward.Y, toward.X)) - 90, TurnSeconds).Ease(Ease.Linear).Forget();
        PlayAudioClip(turnSound);
    }

    // Every figure goes dark and can be tapped again; the stone keeps the angle it had.
    private async Task ResetAsync()
    {
        foreach (var lit in runeRenderers)
        {
            lit.TweenAlpha(0, LightSeconds).Forget();
        }

        CurrentCode = "";
        foreach (var rune in runeColliders)
        {
            rune.Enabled = true;
        }

        await PlayReplicaAtIndexAsync(WrongRune);
    }
}
