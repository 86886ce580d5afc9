namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The family tree cut in the slab behind the tapestry, with four shields on pins: a tap on a shield slides its next design in
/// from the left while the old one slides away to the right. When every shield shows the design the line gives it (each branch's
/// own paint, Ragna's horn, Ketvald's sword), the stone turns on its pin.
/// </summary>
public sealed partial class Scene1001Behaviour : MiniGameScene
{
    public const float ShieldOffsetX = 1.4f;
    private const float ShieldScaleWhileMoving = 0.95f;
    private const float ShieldTweenerDuration = 0.35f;
    private const int LastBeforeGame = 1;
    private const int LastOnTheTree = 4;

    private readonly Vector2 localScale = Vector2.One;
    private Task turning = Task.CompletedTask;

    /// <summary>The board as it stands: which design each shield shows.</summary>
    public CoatsOfArms Tree { get; } = new(Cycles, Answer);

    /// <summary>The shields by their numbers, each the piece that shows now.</summary>
    public IReadOnlyList<Piece> Shields => shields;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        Initialize();
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayReplicasAsync(0, LastBeforeGame);
        var isSolved = await PlayGameAsync(
            _.GetString("Turn each shield on its pin until it shows its own branch of the tree"), () =>
            {
                PointAt(shields[0].Node);
                OnTap(OnFingerTap);
            });
        if (!isSolved)
        {
            await ShowRestoredAsync();
        }

        await PlayDelay(1);
        await PlayCompleteRiddleLayoutAsync();
        PlayAudioClip(stoneDoorSound);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(LastBeforeGame + 1, LastOnTheTree);
        // Then the camera goes with the talk from the tree to the opening, so the steps down are in plain view.
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasFromIndexAsync(LastOnTheTree + 1);
    }

    // Every shield turned to the third design of its cycle, whatever it is meant to show.
    private void Initialize()
    {
        for (var number = 0; number < shields.Length; number++)
        {
            shields[number].Picture.Sprite = Design(number, Tree.Shown[number]);
            AnimateDots(number);
        }
    }

    // A tap beside the shields is a wrong one; a touch that begins on the panel or its Skip is none at all.
    private void OnFingerTap(Finger finger)
    {
        if (Piece.Under(finger, shields) is not { } shield)
        {
            PlayIncorrectTapEffect();
            return;
        }

        HideHint();
        Lock(() => turning = TurnAsync(Array.IndexOf(shields, shield)));
    }

    // A paid skip turns every shield to its own design, once a turn under way has played out, so that the tree is right before the
    // stone moves and the lines praise it.
    private async Task ShowRestoredAsync()
    {
        await turning.WaitAsync(Ended);
        for (var number = 0; number < shields.Length; number++)
        {
            while (Tree.TurnsLeft(number) > 0)
            {
                Tree.Turn(number);
            }

            shields[number].Picture.Sprite = Design(number, Tree.Shown[number]);
            AnimateDots(number);
        }
    }

    private async Task TurnAsync(int number)
    {
        var shield = shields[number];
        var x = shield.Node.WorldPosition.X;
        var order = (shield.Node.SortingOrder ?? 0) - 1;
        shield.Node.SortingOrder = order;
        var copy = MakeShield(number, Design(number, Tree.Next(number)));
        copy.At(shield.Node.LocalPosition - new Vector2(ShieldOffsetX, 0)).Scaled(ShieldScaleWhileMoving).InOrder(order);
        keysParent.Add(copy.Node);
        copy.Picture.Alpha = 0;

        await PlayTween(shield.Node.TweenScale(ShieldScaleWhileMoving, ShieldTweenerDuration));
        PlayAudioClip(moveSound);
        await Task.WhenAll(
            PlayTween(shield.Node.TweenWorldX(x + ShieldOffsetX, ShieldTweenerDuration)),
            PlayTween(shield.Picture.TweenAlpha(0, ShieldTweenerDuration)),
            PlayTween(copy.Node.TweenWorldX(x, ShieldTweenerDuration)),
            PlayTween(copy.Picture.TweenAlpha(1, ShieldTweenerDuration)));
        shield.Node.Destroy();
        shields[number] = copy;
        await PlayTween(copy.Node.TweenScale(localScale, ShieldTweenerDuration));

        Tree.Turn(number);
        if (Tree.IsRestored)
        {
            Complete();
            return;
        }

        copy.Node.SortingOrder = order + 1;
        AnimateDots(number);
    }

    // The lit dot is the one before the design shown, wrapping round to the last.
    private void AnimateDots(int number)
    {
        var dots = dotsList[number];
        for (var i = 0; i < dots.Length; i++)
        {
            dots[i].Color = i == Tree.LitDot(number) ? Color.White : Color.Black;
        }
    }
}
