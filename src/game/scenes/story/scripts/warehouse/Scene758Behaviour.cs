namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Warehouse fourteen in the dark: first the watchman's flashlight, then the batteries that were taken out of it, and then it is lit.
/// Each search counts down on the panel; a thing of the other kind, or of neither, is only put aside. One paid skip ends whatever is
/// left of both.
/// </summary>
public sealed partial class Scene758Behaviour : SearchScene
{
    private const int WrongTapRemark = 4;
    private const int LitTimeline = 0;
    private const double RemarkSeconds = 2;
    private const float FadeSeconds = 0.7f;
    private const float HopSeconds = 0.2f;

    private readonly List<Hidden> hidden = [];

    /// <summary>What is searched for now.</summary>
    public HiddenType TargetType { get; private set; }

    /// <summary>How many of it are still to be found.</summary>
    public int HiddenCount { get; private set; }

    /// <summary>Everything hidden in the dark, the wanted and the rest.</summary>
    public IReadOnlyList<Hidden> Things => hidden;

    public override Piece Wanted => Remaining(TargetType).First().Piece;

    /// <summary>The kinds searched for, which are also the names of their pieces.</summary>
    public enum HiddenType
    {
        Flashlight,
        Batteries,
    }

    /// <summary>The panel's text: the task, and under it how many of the kind are left.</summary>
    public static string RiddleInfo(HiddenType target, int count) => string.Format(
        null,
        "{0}:\n x{1} {2}",
        _.GetString("Find"),
        count,
        target switch
        {
            HiddenType.Flashlight => _.GetString("Flashlight"),
            HiddenType.Batteries => _.GetString("Batteries"),
            _ => "",
        });

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicaAtIndexAsync(0);
        if (Player.Playback.RiddlesEnabled && await SearchAsync(HiddenType.Flashlight))
        {
            await PlayReplicasAsync(1, 2);
            await SearchAsync(HiddenType.Batteries);
        }

        await PlayAssetAtIndexAsync(LitTimeline);
        await PlayReplicaAtIndexAsync(3);
    }

    // False when the player paid to skip: then nothing of either search is left to do.
    private Task<bool> SearchAsync(HiddenType target)
    {
        var name = $"{target}";
        foreach (var thing in hidden.Where(thing => thing.Piece.Node.Name == name))
        {
            thing.Glint.Node.SetActive(true);
            thing.Piece.Area.Enabled = true;
        }

        (TargetType, HiddenCount) = (target, Remaining(target).Count());
        return PlayGameAsync(RiddleInfo(target, HiddenCount), () =>
        {
            Hint(Wanted.Node);
            OnTap(OnFingerTap);
        });
    }

    private IEnumerable<Hidden> Remaining(HiddenType target) =>
        hidden.Where(thing => thing.Piece.Node.Name == $"{target}" && thing.Piece.Area.Enabled);

    private void OnFingerTap(Finger finger)
    {
        if (Piece.Under(finger, hidden.Select(thing => thing.Piece)) is not { } piece)
        {
            MissAsync().Forget();
            return;
        }

        piece.Area.Enabled = false;
        HideHint();
        PlayAudioClip(Clip("switch"));
        var thing = hidden.First(candidate => candidate.Piece == piece);
        if (piece.Node.Name == $"{TargetType}")
        {
            // The last one found leaves the count as it was, and the panel is marked done, rather than asking for none.
            if (--HiddenCount > 0)
            {
                InteractiveInfo.Initialize(RiddleInfo(TargetType, HiddenCount));
            }

            FoundAsync(thing).Forget();
        }
        else
        {
            piece.Picture.TweenAlpha(0, FadeSeconds).Forget();
            thing.Glint.TweenAlpha(0, FadeSeconds).Forget();
        }

        if (Remaining(TargetType).FirstOrDefault() is { } next)
        {
            Hint(next.Piece.Node);
        }

        if (HiddenCount < 1)
        {
            Complete();
        }
    }

    private async Task MissAsync()
    {
        await PlayReplicaWithTimerAsync(WrongTapRemark, RemarkSeconds);
        PlayIncorrectTapEffect();
    }

    // A hop up and back, and the thing is gone into a pocket.
    private async Task FoundAsync(Hidden thing)
    {
        var node = thing.Piece.Node;
        var y = node.LocalPosition.Y;
        thing.Glint.Node.SetActive(false);
        node.TweenScale(new Vector2(0.8f, 0.9f), HopSeconds).Forget();
        await PlayTween(node.TweenLocalY(y + 1, HopSeconds).Ease(Ease.InOutSine));
        node.TweenScale(1, HopSeconds).Forget();
        thing.Piece.Picture.TweenAlpha(0, HopSeconds).Forget();
        await PlayTween(node.TweenLocalY(y, HopSeconds).Ease(Ease.InOutSine));
        node.SetActive(false);
    }

    /// <summary>A thing in the dark, and the glint that shows it once its search begins.</summary>
    public sealed record Hidden(Piece Piece, SpriteRenderer Glint);
}
