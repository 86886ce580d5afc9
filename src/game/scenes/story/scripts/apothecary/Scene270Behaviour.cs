namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The box's board: a glass bead that is dragged from the shell to the purple cloth along brass tracks, station by station of the
/// old recipe. Each arrival turns every gate a quarter, so that the way is found only in the recipe's order.
/// </summary>
public sealed partial class Scene270Behaviour : MiniGameScene
{
    private const float ReturnSeconds = 1;
    private const float TurnSeconds = 0.1f;

    private Tween? moveTweener;

    public SliderPath Rules { get; private set; } = NewRules();

    /// <summary>The bead.</summary>
    public Node Slider { get; private set; } = null!;

    /// <summary>The stations of the recipe, in order: the shell, the salt, the ash, the sun and the cloth.</summary>
    public Node[] StationNodes { get; private set; } = [];

    /// <summary>A board as it is when the game starts: the way from the shell to the cloth goes by the salt, the ash and the sun.</summary>
    public static SliderPath NewRules() => new(
        [new(0, -3f), new(-1.5f, -0.9f), new(1.5f, -0.9f), new(0, 1.1f), new(0, 3.1f)],
        [(0, 1), (0, 2), (1, 2), (1, 3), (2, 3), (3, 4)],
        (1, false), (3, true), (5, false));

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(_.GetString("Drag the bead along the recipe's path"), RequestInteraction);
        }
    }

    private void RequestInteraction()
    {
        Rules = NewRules();
        Slider.LocalPosition = Rules.Position;
        HintNext();
        OnDown(finger => moveTweener?.Kill());
        OnHeld(finger =>
        {
            var move = Rules.Drag(finger.WorldDelta);
            if (move == SliderPath.Move.None)
            {
                return;
            }

            Slider.LocalPosition = Rules.Position;
            if (move != SliderPath.Move.Slid)
            {
                TurnGates();
                PlayAudioClip(Clip("rotate"));
            }

            if (move == SliderPath.Move.Finished)
            {
                Complete();
            }
            else
            {
                HintNext();
            }
        });
        OnUp(finger =>
        {
            Rules.Release();
            moveTweener = Slider.TweenLocalPosition(Rules.Position, ReturnSeconds);
            moveTweener.Forget();
        });
    }

    private void TurnGates()
    {
        for (var gate = 0; gate < Rules.GateCount; gate++)
        {
            gateNodes[gate].TweenRotation(GateAngle(gate), TurnSeconds).Forget();
        }
    }

    // The idle hint shows the station after the one that the bead is at, along the recipe.
    private void HintNext() => Hint(StationNodes[Math.Min(Rules.Current + 1, StationNodes.Length - 1)]);
}
