using Kestrova.Tessaly.Scenes.Story.Phone;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Ridoz's comparing app, found in the phone's folder of applications: Tamsel drags her photo of the jar lid and her photo of the
/// stone onto the two places of the app, and it lays one over the other. It runs with riddles off too, ends without the banner, and
/// its skip is paid for on the panel.
/// </summary>
public sealed partial class Scene931_1Behaviour : MiniGameScene
{
    /// <summary>The largest squared distance from its place at which a dragged photo counts as placed.</summary>
    public const float SetAccuracy = 13;

    public static readonly Vector2 FirstStartPosition = new(-1.6f, -7.2f);
    public static readonly Vector2 SecondStartPosition = new(1.6f, -7.2f);

    private Piece? currentPic;
    private int index;
    private int counter;
    private bool isFirstTap;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await OpenPhoneAsync();
        Phone.AddApp(typeof(Applications)).Render(PhoneLook.AppIcon("settings"), _.GetString("Applications"));
        await PlayDelay(0.2f);
        await RequestPhoneAppAsync<Applications>();
        await OpenPhoneAsync(isAnimateEnabled: false);
        var compare = Phone.AddApp(typeof(Compare));
        GameObjects.NotActive([.. compare.Node.Parent!.Children]);
        compare.Node.SetActive(true);
        compare.Render(PhoneLook.AppIcon("compare"), _.GetString("Compare"));
        await RequestPhoneAppAsync<Compare>();
        await OpenPhoneAsync(isAnimateEnabled: false);
        await ClosePhoneAsync(isAnimateEnabled: false);
        GameObjects.Active(darkBack, phone);
        await PlayAssetAtIndexAsync(0);
        await RequestInteractionAsync();
        scaner.SetActive(true);
        PlayAudioClip(Clip("magic"));
        await PlayTween(scaner.TweenLocalY(ScanEndY, ScanSeconds).Ease(Ease.InOutSine));
        await PlayAssetAtIndexAsync(1);
        PlaceBubble(BubbleY);
        await PlayReplicasAsync(0, 2);
    }

    /// <summary>Whether the dragged photo lies close enough to its place.</summary>
    public bool IsComplete(float accuracy) =>
        currentPic is not null && Vector2.DistanceSquared(SmallPictures[index].Node.WorldPosition, EndPositions[index].Node.WorldPosition) <= accuracy;

    // The comparison is a game without the banner, played whether riddles are on or off.
    private Task RequestInteractionAsync()
    {
        appTextInfo.Text = _.GetString("Match\n98%");
        return PlayGameAsync(_.GetString("Compare the photos using the application"), () =>
        {
            PointAt(SmallPictures[0].Node);
            OnDown(OnFingerDown);
            OnHeld(OnFingerSet);
            OnUp(OnFingerUp);
        });
    }

    private void OnFingerDown(Finger finger)
    {
        if (!isFirstTap)
        {
            HideHint();
            isFirstTap = true;
        }

        if (Piece.Under(finger, SmallPictures) is not { } picture)
        {
            return;
        }

        (index, currentPic) = (SmallPictures.IndexOf(picture), picture);
        EndPositions[index].Color = Palette.Leaf;
    }

    private void OnFingerSet(Finger finger)
    {
        if (currentPic is null)
        {
            return;
        }

        currentPic.Node.WorldPosition = finger.WorldPosition;
        if (!IsComplete(SetAccuracy))
        {
            return;
        }

        BigPictures[index].Node.SetActive(true);
        SmallPictures[index].Node.SetActive(false);
        currentPic = null;
        PlayAudioClip(Clip("put-down"));
        if (++counter > 1)
        {
            Complete();
        }
        else
        {
            Hint(SmallPictures[1 - index].Node);
        }
    }

    private void OnFingerUp(Finger finger)
    {
        if (currentPic is null)
        {
            return;
        }

        currentPic.Node.WorldPosition = index == 0 ? FirstStartPosition : SecondStartPosition;
        currentPic = null;
        EndPositions[index].Color = Palette.White;
    }

    // These two apps are only icons.
    private sealed class Applications;

    private sealed class Compare;
}
