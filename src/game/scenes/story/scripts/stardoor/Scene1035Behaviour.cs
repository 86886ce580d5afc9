namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The chest at the first lamp inside the star door. After three lines the player taps it and it opens on the register. Taps are
/// judged only until the chest is hit or its skip is paid; the lines after it are advanced like any others. A paid skip opens the
/// chest too, since the lines after it read what is inside.
/// </summary>
public sealed class Scene1035Behaviour : MiniGameScene
{
    /// <summary>The trigger that opens the chest.</summary>
    public const string AnimatorTrigger = "open";

    private const float ChestY = -3.2f;
    private const float ChestScale = 1.1f;
    private const float OpenSeconds = 0.6f;

    private Animator chestAnimator = null!;
    private Piece chest = null!;
    private AudioClip? openChestSound;

    /// <summary>The chest's hit box.</summary>
    public Collider Chest => chest.Area;

    /// <summary>Whether the lid is up.</summary>
    public bool IsOpen => chestAnimator.CurrentState == "Open";

    protected override Node Template()
    {
        PlaceBubble(5.6f);
        openChestSound = Clip("chest");
        // The chest as it is drawn, lid and body, without the empty margin of its art, where the lantern hangs.
        chest = new Piece("stardoor/chest", new BoxCollider(4.8f, 3.84f) { Offset = new(0, -0.08f) });
        var opened = Piece.Art("stardoor/chest-open");
        opened.Alpha = 0;
        chestAnimator = new Animator().State("Shut").State("Open", () => Tween.Sequence()
                .Append(chest.Picture.TweenAlpha(0, OpenSeconds))
                .Join(opened.TweenAlpha(1, OpenSeconds))
                .Join(opened.Node.TweenPunchScale(0.05f, OpenSeconds, vibrato: 4)))
            .OnTrigger(AnimatorTrigger, "Shut", "Open");
        return new Node().With(chest.Node.With(opened.Node).Having(chestAnimator).At(0, ChestY).Scaled(ChestScale));
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(0, 2);
        await PlayGameAsync(_.GetString("Tap to open the chest"), () =>
        {
            PointAt(chest.Node);
            OnTap(OnFingerTap);
        });
        chestAnimator.SetTrigger(AnimatorTrigger);
        PlayAudioClip(openChestSound);
        await ClockWait(1);
        await PlayReplicasFromIndexAsync(3);
    }

    private void OnFingerTap(Finger finger)
    {
        if (chest.Area.Contains(finger.WorldPosition))
        {
            Complete();
        }
        else
        {
            PlayIncorrectTapEffect();
        }
    }
}
