/*
 * Shows the state of a duel: who plays, the score against the target, and the heroine's mood.
 * Initialize fills it from a Level, after which SetScoresText and SetTamselAnimation are the ways
 * to update it. The target score is kept in opponentScores, which both the score text and the bar
 * depend on. A mood other than neutral plays until a timer returns the heroine to neutral.
 */
namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>The heroine's moods; a later one cuts an earlier one short, but not the other way round.</summary>
public enum TamselAnimationType
{
    /// <summary>
    /// The numbers are priorities, compared in SetTamselAnimation, so reordering them changes which
    /// mood may interrupt which.
    /// </summary>
    Neutral = 0,
    Sad = 1,
    Joy = 2,
}

/// <summary>The two players, the score between them, and the place where they meet.</summary>
public sealed partial class BlocksPuzzleLayout : BehaviourBase
{
    private Image background = null!;
    private Skeleton tamselAnimator = null!;
    private Image opponentImage = null!;
    private Plate opponentNameText = null!;
    private Plate opponentScoresText = null!;
    private Label scoresText = null!;
    private Slider scoresSlider = null!;
    private IDisposable? tamselAnimationDisposable;
    private TamselAnimationType tamselAnimationType;
    private int opponentScores;

    public string OpponentName => opponentNameText.Text;

    public Sprite? OpponentSprite => opponentImage.Sprite;

    /// <summary>Where cleared blocks fly to.</summary>
    public Node ScoreTarget => scoresText;

    public static string GetTamselAnimationId(TamselAnimationType type) => type switch
    {
        TamselAnimationType.Sad => Chance.Value > 0.5f ? "Sadness" : "Sadness2",
        TamselAnimationType.Joy => Chance.Value > 0.5f ? "Joy" : "Joy2",
        _ => "Neutral",
    };

    /// <summary>
    /// The target has to be set before the score, because SetScoresText prints it and divides by
    /// it. The texts are in place at once; the two pictures follow as they load, one after the
    /// other.
    /// </summary>
    public async Task Initialize(Level level)
    {
        SetOpponentScoresText(level.Score);
        SetScoresText(0);
        SetTamselAnimation(TamselAnimationType.Neutral, ignoreCurrentState: true);
        opponentNameText.Text = OpponentNames.Get(level.OpponentId);
        opponentImage.Sprite = await BlocksPuzzleResourceLoader.LoadOpponent(level.OpponentId);
        background.Sprite = await BlocksPuzzleResourceLoader.LoadBackground(level.OpponentId);
    }

    public void SetScoresText(int scores)
    {
        scoresText.Text = $"<size=140><color=#EFDAE9>{scores}</color></size><size=90><color=#C48BB6>/{opponentScores}</color></size>";
        // The cast keeps the fraction: 27 of 90 gives 0.3, where whole numbers would give 0.
        scoresSlider.Value = (float)scores / opponentScores;
    }

    public void SetOpponentScoresText(int scores) => opponentScoresText.Text = $"{opponentScores = scores}";

    public void SetTamselAnimation(TamselAnimationType type, bool ignoreCurrentState = false)
    {
        // An equal mood is turned away too, so a second Joy neither restarts the first nor
        // prolongs it. The forced calls, at the start and from the timer, skip this test, or
        // neutral could never return.
        if (!ignoreCurrentState && tamselAnimationType >= type)
        {
            return;
        }

        // The timer of the previous mood would otherwise cut the new one short.
        tamselAnimationDisposable?.Dispose();
        tamselAnimationType = type;
        var animationId = GetTamselAnimationId(type);
        tamselAnimator.Play(animationId, loop: true);
        if (type != TamselAnimationType.Neutral)
        {
            // The animation loops, so it is the timer that ends it, after one full pass.
            tamselAnimationDisposable = Observable.Timer(TimeSpan.FromSeconds(GetTamselAnimationDuration(animationId)))
                .Subscribe(_ => SetTamselAnimation(TamselAnimationType.Neutral, ignoreCurrentState: true));
        }
    }

    public float GetTamselAnimationDuration(string animationId) => tamselAnimator.Data!.FindAnimation(animationId)!.Duration;

    /// <summary>
    /// A pending timer would otherwise play an animation on a destroyed node.
    /// </summary>
    protected override void OnDestroyed() => tamselAnimationDisposable?.Dispose();
}
