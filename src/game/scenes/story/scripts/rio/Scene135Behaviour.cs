namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The lab door: a pin runs back and forth along the bar, and a press while it is in the lit zone lifts the next bolt. Each bolt
/// has a narrower zone and a faster pin than the one before; a miss drops the last bolt again.
/// </summary>
public sealed partial class Scene135Behaviour : MiniGameScene
{
    // In units of the bar; the bar is drawn PixelsPerUnit to a unit.
    private const float CellSize = 0.2107f;
    private const float CellOffset = -2.9498f;
    private const float SlderOffset = 0.25f;
    private const float SliderEnd = 2.63f;

    private static readonly AnimationStep[] ProgressSteps =
    [
        new(StartCell: 10, CountCells: 10, SpeedMultiply: 1),
        new(StartCell: 5, CountCells: 8, SpeedMultiply: 1.25f),
        new(StartCell: 15, CountCells: 7, SpeedMultiply: 1.5f),
        new(StartCell: 12, CountCells: 5, SpeedMultiply: 1.5f),
    ];

    private Tween? sliderTweener;

    /// <summary>The bolt that is to be lifted next, which is also how many are up.</summary>
    public int CurrentStep { get; private set; }

    public int BoltCount => bolts.Length;

    public Button ActionButton => actionButton;

    /// <summary>Whether a press now would lift the bolt.</summary>
    public bool IsSliderInZone => IsHit(SliderX);

    /// <summary>The stages, in order: where the lit zone begins, how many cells it spans, and how fast the pin runs.</summary>
    public static IReadOnlyList<AnimationStep> Stages => ProgressSteps;

    private float SliderX => cellTransform.LocalPosition.X / PixelsPerUnit;

    /// <summary>Whether a press with the pin at this point of the bar lifts the current bolt.</summary>
    public bool IsHit(float sliderX)
    {
        var (left, right) = Zone(ProgressSteps[Math.Min(CurrentStep, ProgressSteps.Length - 1)]);
        return sliderX + SlderOffset >= left && sliderX + SlderOffset <= right;
    }

    /// <summary>The lit zone of a stage, from its left to its right end, in units of the bar.</summary>
    public static (float Left, float Right) Zone(AnimationStep step)
    {
        var left = (step.StartCell * CellSize) + CellOffset;
        return (left, left + (step.CountCells * CellSize));
    }

    protected override async Task PlayScriptAsync()
    {
        lockObject.SetActive(false);
        PlayBackgroundAudioAtIndex(0);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(0);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayGameAsync(_.GetString("Pick the lock by tapping at the right time"), () =>
        {
            lockObject.SetActive(true);
            sliderTweener = cellTransform.TweenLocalX(SliderEnd * PixelsPerUnit, 1).Ease(Ease.Linear).Loops(Tween.Forever, LoopType.Yoyo);
            Render();
            OnClick(actionButton, Press);
        });
        await PlayCompleteRiddleLayoutAsync();
        sliderTweener?.Kill();
    }

    protected override void OnBeforeDestroy() => sliderTweener?.Kill();

    // Sets the board for the current bolt: the pick goes to it, and the zone and the pin's speed are its own.
    private void Render()
    {
        var step = ProgressSteps[CurrentStep];
        var (left, right) = Zone(step);
        lightSprite.Node.At(((left + right) / 2) * PixelsPerUnit, 0);
        lightSprite.Node.SizeDelta = lightSprite.Node.SizeDelta with { X = (right - left) * PixelsPerUnit };
        sliderTweener?.TimeScale = step.SpeedMultiply;
        var bolt = bolts[CurrentStep];
        bolt.Lift(false);
        keyTransform.TweenLocalX(bolt.StartX, 0.25f).Delay(0.25f).Forget();
    }

    private void Press()
    {
        if (IsHit(SliderX))
        {
            bolts[CurrentStep].Lift(true);
            keyTransform.TweenLocalY(KeyLift, 0.15f).Loops(2, LoopType.Yoyo).Forget();
            PlayAudioClip(Clip("correct"));
            if (++CurrentStep == bolts.Length)
            {
                Complete();
                return;
            }
        }
        else
        {
            CurrentStep = Math.Max(CurrentStep - 1, 0);
            PlayAudioClip(Clip("wrong"));
            PlayIncorrectTapEffect();
        }

        Render();
    }

    public readonly record struct AnimationStep(int StartCell, int CountCells, float SpeedMultiply);
}
