namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The cage goes up round the warehouse door, a side at a time in the order stamped on their tags. A wrong side shakes the cage, and
/// the sides already up come down again, the last first, at twice the speed at which they went up.
/// </summary>
public sealed partial class Scene762_1Behaviour : MiniGameScene
{
    /// <summary>The number of sides.</summary>
    public const int PhaseCount = 5;

    private const float ReturnSpeed = 2;
    private const float AnimationEndCut = 0.25f;
    private const float StepSeconds = 0.6f;
    private const float FlatScale = 0.16f;
    private const float TagFadeSeconds = 0.4f;

    private readonly List<Side> sides = [];
    private readonly List<Graphic> tags = [];
    private CageBuild build = new(PhaseCount);
    private Node cage = null!;

    /// <summary>The sides, in the order of the floor, each with its number.</summary>
    public IReadOnlyList<Side> Sides => sides;

    public CageBuild Build => build;

    /// <summary>The side to lift next, while any is left.</summary>
    public Side? NextSide => sides.FirstOrDefault(side => side.Number == build.Next);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(_.GetString("Make the cage by lifting the sides in a specific order"), () =>
            {
                build = new(PhaseCount);
                RefreshHint();
                OnTap(OnFingerTap);
            });
            await PlayAssetAtIndexAsync(0, accelerateLock: true);
            await PlayCompleteRiddleLayoutAsync();
        }

        // Once the cage stands, its numbered tags are done with and no longer look as if they could be pressed.
        await Task.WhenAll(tags.Select(tag => PlayTween(tag.TweenAlpha(0, TagFadeSeconds))));
        await PlayReplicasFromIndexAsync(0);
    }

    private void OnFingerTap(Finger finger)
    {
        if (build.IsReturning)
        {
            return;
        }

        if (Piece.Under(finger, sides.Select(side => side.Piece)) is not { } piece)
        {
            PlayIncorrectTapEffect();
            return;
        }

        var side = sides.First(candidate => candidate.Piece == piece);
        HideHint();
        PlayAudioClip(Clip("lever"));
        switch (build.Press(side.Number))
        {
            case CageBuild.Move.Lifted:
                piece.Area.Enabled = false;
                side.Pivot.TweenScaleY(1, StepSeconds).Forget();
                break;
            case CageBuild.Move.Wrong:
                ReturnToStartAsync().Forget();
                return;
            case CageBuild.Move.Ignored:
                return;
        }

        if (build.IsBuilt)
        {
            Complete();
        }
        else
        {
            RefreshHint();
        }
    }

    private async Task ReturnToStartAsync()
    {
        cage.TweenShake(0.7f, 0.1f).Forget();
        foreach (var number in build.Return())
        {
            var pivot = sides.First(side => side.Number == number).Pivot;
            pivot.KillTweens();
            pivot.Scale = pivot.Scale with { Y = Lifting(1 - (AnimationEndCut / StepSeconds)) };
            await PlayTween(pivot.TweenScaleY(FlatScale, (StepSeconds - AnimationEndCut) / ReturnSpeed));
        }

        foreach (var side in sides)
        {
            side.Pivot.Scale = side.Pivot.Scale with { Y = FlatScale };
            side.Piece.Area.Enabled = true;
        }

        build.Returned();
        RefreshHint();
    }

    // How far up a side stands when its step has played this fraction of its length.
    private static float Lifting(float fraction) => FlatScale + ((1 - FlatScale) * fraction);

    private void RefreshHint()
    {
        if (NextSide is { } next)
        {
            Hint(next.Piece.Node);
        }
    }

    /// <summary>A side of the cage: its hit box, the joint at its foot that it swings up on, and the number on its tag.</summary>
    public sealed record Side(int Number, Piece Piece, Node Pivot);
}
