namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The star door: eighteen star stones in three patches, under the sky that the altar piece at Jokkmokk shows. A tap lights a stone
/// or puts it out; when the lit stones of a patch are exactly its constellation, the patch is sealed: its grooves light, the raven
/// flies up calling, the figure of the constellation shows in the sky, and the sky moves on to the next. With all three sealed the
/// door's old paintings show and its round stone sinks back. A wrong stone is only a wrong stone; nothing is said about it.
/// </summary>
public sealed partial class Scene1032Behaviour : MiniGameScene
{
    /// <summary>The raven's trigger.</summary>
    public const string AnimatorTrigger = "move";

    private const float SealSeconds = 2;
    private const float SkySeconds = 2;

    private readonly List<StoneButton> stoneButtons = [];
    private List<StoneButton> constellation1 = [];
    private List<StoneButton> constellation2 = [];
    private List<StoneButton> constellation3 = [];
    private List<StoneButton>[] allConstellations = [];
    private bool isFirstTap;

    /// <summary>The stones in the order of the list: six of the first patch, five of the second, seven of the third.</summary>
    public IReadOnlyList<StoneButton> StoneButtons => stoneButtons;

    /// <summary>The stone tapped last.</summary>
    public StoneButton? CurrentButton { get; private set; }

    /// <summary>Where the sky stands: 0 before any seal.</summary>
    public float SkyX => skyParent.WorldPosition.X;

    /// <summary>Whether every stone of the patch is sealed.</summary>
    public bool IsSealed(int index) => allConstellations[index].All(stone => !stone.Collider.Enabled);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        Initialize();
        await PlayReplicaAtIndexAsync(0);
        await RequestInteractionAsync();
        PlayAudioClip(stoneDoorSound);
        await PlayAssetAtIndexAsync(0);
        await ClockWait(1.5);
        await PlayReplicaAtIndexAsync(1);
        await PlayCompleteRiddleLayoutAsync();
    }

    private void Initialize()
    {
        PlayStarAnimation();
        PlayLineAnimation();
        constellation1 = stoneButtons[..6];
        constellation2 = stoneButtons[6..11];
        constellation3 = stoneButtons[11..];
        allConstellations = [constellation1, constellation2, constellation3];
        for (var i = 0; i < allConstellations.Length; i++)
        {
            foreach (var stone in allConstellations[i])
            {
                stone.SetConstellation(i);
            }
        }
    }

    // However it ends, solved or paid for, the stones take no more taps and the panel goes with its skip.
    private Task RequestInteractionAsync() => PlayGameAsync(_.GetString("Enter the star code into the stone"), () =>
    {
        isFirstTap = true;
        PointAt(stoneButtons[0].Collider.Node);
        OnTap(OnFingerTap);
    });

    private void OnFingerTap(Finger finger)
    {
        if (isFirstTap)
        {
            isFirstTap = false;
            HideHint();
        }

        var point = finger.WorldPosition;
        if (stoneButtons.FirstOrDefault(stone => stone.Collider.Enabled && stone.Collider.Contains(point)) is not { } stone)
        {
            return;
        }

        CurrentButton = stone;
        stone.OnStoneButtonClick();
        CheckConstellationCompletionAsync(stone.ConstellationIndex).Forget();
        if (NextWrongStone() is { } next)
        {
            Hint(next.Collider.Node);
        }
    }

    // The idle hint: the first stone, in the first open patch, that is not yet as the sky has it.
    private StoneButton? NextWrongStone() =>
        stoneButtons.FirstOrDefault(stone => stone.Collider.Enabled && stone.IsEnabled != stone.ShouldBeEnabled);

    private async Task CheckConstellationCompletionAsync(int index)
    {
        var group = allConstellations[index];
        if (group.Any(stone => stone.IsEnabled != stone.ShouldBeEnabled))
        {
            return;
        }

        foreach (var stone in group)
        {
            stone.Collider.Enabled = false;
        }

        foreach (var stone in group.Where(stone => !stone.ShouldBeEnabled))
        {
            stone.OnStoneButtonClick();
        }

        constellationLineRenderers[index].TweenAlpha(1, 2).Forget();
        PlayAudioClip(correctInputSound);
        ravenAnimator.SetTrigger(AnimatorTrigger);
        PlayAudioClip(crowSound);
        skyPaintingsRenderers[index].TweenAlpha(1, 3).Forget();
        await ClockWait(SealSeconds);
        if (stoneButtons.All(stone => !stone.Collider.Enabled))
        {
            foreach (var painting in stonePaintingsRenderers)
            {
                painting.TweenAlpha(1, 2).Forget();
            }

            Complete();
        }

        PlaySkyAnimation(index);
    }

    private void PlaySkyAnimation(int index)
    {
        if (index < SkyStops.Length)
        {
            skyParent.TweenWorldX(SkyStops[index], SkySeconds).Ease(Ease.InOutSine).Forget();
        }
    }

    // Each star turns for ever and, now and then, swells and shrinks back; the figures' dotted lines glow and fade in turn.
    private void PlayStarAnimation()
    {
        foreach (var star in starsToAnimate)
        {
            star.TweenRotation(-500, 1).Ease(Ease.Linear).Loops(Tween.Forever).Forget();
            var rest = Chance.Range(2f, 4f) + Chance.Range(0.5f, 1.5f);
            Tween.Sequence()
                .AppendInterval(rest)
                .Append(star.TweenScale(1, 0.7f))
                .Append(star.TweenScale(0.2f, 0.5f))
                .For(star)
                .Loops(Tween.Forever)
                .Forget();
        }
    }

    private void PlayLineAnimation()
    {
        foreach (var line in linesToAnimate)
        {
            Tween.Sequence()
                .AppendInterval(6)
                .Append(line.TweenAlpha(1, 2))
                .Append(line.TweenAlpha(0, 2))
                .For(line)
                .Loops(Tween.Forever)
                .Forget();
        }
    }

    /// <summary>A star stone of the door: lit or dark, and whether the constellation of its patch has it.</summary>
    public sealed class StoneButton(Collider collider, SpriteRenderer glowRenderer, SpriteRenderer spriteRenderer, bool shouldBeEnabled)
    {
        private const float OffSeconds = 0.3f;
        private const float OnSeconds = 0.45f;

        /// <summary>Whether it is lit now.</summary>
        public bool IsEnabled { get; private set; }

        /// <summary>Whether the star code lights it.</summary>
        public bool ShouldBeEnabled { get; } = shouldBeEnabled;

        /// <summary>Switched off once its patch is sealed.</summary>
        public Collider Collider { get; } = collider;

        public int ConstellationIndex { get; private set; }

        public void SetConstellation(int index) => ConstellationIndex = index;

        /// <summary>Lights it if it is dark, and puts it out if it is lit.</summary>
        public void OnStoneButtonClick()
        {
            var (alpha, seconds) = IsEnabled ? (0f, OffSeconds) : (1f, OnSeconds);
            spriteRenderer.TweenAlpha(alpha, seconds).Forget();
            glowRenderer.TweenAlpha(alpha, seconds).Forget();
            IsEnabled = !IsEnabled;
        }
    }
}
