using System.Text.RegularExpressions;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Jill does Tamsel's make-up in Gran's attic, with six tools pressed in their order: hair first, from the towel to the set curls, then
/// the face from the eyes down. Jill tells her to sit still as the tray comes up. A tool in its turn plays its use, with Jill's line
/// for it as it begins, and changes her look a step; one out of turn changes nothing, and Jill says why. The task panel stays up to the end, but once the make-up is done its skip takes no press.
/// </summary>
public sealed partial class Scene446_1Behaviour : MiniGameScene
{
    public const float PhaseDelay = 2.0f;
    public const float EndDelay = 3.0f;

    private const string Tamsel = "tamsel";
    private const float LineSeconds = 2.5f;

    private readonly string[][] makeUpPhases;
    private MakeUpOrder order = new(Tools.Count);
    private bool isFirstTap;
    private bool isInteractiveOn;

    public Scene446_1Behaviour()
    {
        string[] hair = [AnimationKeys.Hair1, AnimationKeys.Hair2, AnimationKeys.Hair3, AnimationKeys.Hair4];
        makeUpPhases =
        [
            [AnimationKeys.Tamsel1, AnimationKeys.Eyebrows1, AnimationKeys.Libs1, hair[0]],
            [AnimationKeys.Tamsel1, AnimationKeys.Eyebrows1, AnimationKeys.Libs1, hair[1]],
            [AnimationKeys.Tamsel1, AnimationKeys.Eyebrows1, AnimationKeys.Libs1, hair[2]],
            [AnimationKeys.Tamsel1, AnimationKeys.Eyebrows1, AnimationKeys.Libs1, hair[3]],
            [AnimationKeys.Tamsel2, AnimationKeys.Eyebrows1, AnimationKeys.Libs1, hair[3]],
            [AnimationKeys.Tamsel3, AnimationKeys.Eyebrows2, AnimationKeys.Libs1, hair[3]],
            [AnimationKeys.Tamsel3, AnimationKeys.Eyebrows2, AnimationKeys.Libs2, hair[3]],
        ];
    }

    /// <summary>The tools in their order: the use that the tools' skeleton plays, how long it takes, and whether her hair moves.</summary>
    public static IReadOnlyList<(string Animation, float Delay, bool MovesHair)> Tools { get; } =
    [
        (AnimationKeys.Dryer, 1, true),
        (AnimationKeys.Curling, 1, true),
        (AnimationKeys.Varnish, 1, true),
        (AnimationKeys.Cotton, 1, false),
        (AnimationKeys.Tassel, 1, false),
        (AnimationKeys.Lipstick, 2, false),
    ];

    /// <summary>The number of the tool wanted next, from 0; six when she is made up.</summary>
    public int CurrentPhase => order.Used;

    /// <summary>The tool buttons, in the order in which they lie on the tray.</summary>
    public IReadOnlyList<RichButton> Buttons => buttons;

    /// <summary>The look she wears now: the skin names of her base, brows, lips and hair.</summary>
    public IReadOnlyList<string> Wearing { get; private set; } = [];

    public Skeleton TamselSkeleton => (Skeleton)Stage.Actor(Tamsel);

    /// <summary>The order number that a button's name carries.</summary>
    public static int OrderOf(RichButton button) => int.Parse(Digits().Match(button.Node.Name).Value, System.Globalization.CultureInfo.InvariantCulture);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await RequestInteractionAsync();
        await PlayDelay(EndDelay);
    }

    private Task RequestInteractionAsync()
    {
        order = new(Tools.Count);
        isInteractiveOn = true;
        Keep(Pointer.Down.Subscribe(OnFingerDown));
        PlaceTools();
        return PlayGameAsync(_.GetString("Use the items in the correct order"), () =>
        {
            Initialize();
            PointAt(buttons.First(button => OrderOf(button) == 0).Node);
            buttonParent.SetActive(true);
            PlayReplicaWithTimerAsync(1, LineSeconds).Forget();
        }, keepsPanel: true);
    }

    private void Initialize()
    {
        foreach (var button in buttons)
        {
            OnClick(button, () => OnClick(button).Forget());
        }

        ApplyTamselSkin(makeUpPhases[0]);
    }

    private void ApplyTamselSkin(string[] names)
    {
        var tamsel = TamselSkeleton;
        tamsel.SetSkin(names);
        tamsel.ResetSlots();
        Wearing = names;
    }

    private void ApplyAccessory(string key) => makeup.Play(key);

    private void ApplyTamselHairAnimation()
    {
        var tamsel = TamselSkeleton;
        tamsel.Play(PuppetKeys.Hair);
        WithDelay(tamsel.Animation?.Duration ?? 0, () => tamsel.Play(PuppetKeys.Idle, loop: true));
    }

    private async Task OnClick(RichButton button)
    {
        var tool = OrderOf(button);
        if (!isFirstTap)
        {
            isFirstTap = true;
            HideHint();
        }

        if (!order.IsNext(tool))
        {
            await PlayReplicaWithTimerAsync(0, LineSeconds);
            return;
        }

        var (animation, delay, movesHair) = Tools[tool];
        button.Interactable = false;
        if (button.Node.Find("Icon")?.Get<Image>() is { } icon)
        {
            icon.TweenColor(icon.Color * new Color(0.5f, 0.5f, 0.5f, 0.5f), 0.7f).Forget();
        }
        ApplyAccessory(animation);
        PlayReplicaWithTimerAsync(tool + 2, LineSeconds).Forget();
        WithDelay(delay, () =>
        {
            ApplyTamselSkin(makeUpPhases[tool + 1]);
            if (movesHair)
            {
                ApplyTamselHairAnimation();
            }

            effect.Play();
        });
        await ClockWait(PhaseDelay);
        order.Advance();
        if (order.IsDone)
        {
            Complete();
        }
    }

    private void OnFingerDown(Finger finger)
    {
        if (isInteractiveOn && !correctArea.Any(area => area.Contains(finger.WorldPosition)))
        {
            PlayIncorrectTapEffect();
        }
    }

    /// <summary>A timer on the clock, which the player's hurry does not shorten; it ends with the scene.</summary>
    private void WithDelay(float delay, Action onComplete)
    {
        Run().Forget();

        async Task Run()
        {
            await ClockWait(delay);
            onComplete();
        }
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    /// <summary>Skin names of Tamsel's make-up wardrobe, and the uses of the tools.</summary>
    public static class AnimationKeys
    {
        public const string Tamsel1 = "tamsel_main_eyelibs_regular";
        public const string Tamsel2 = "tamsel_main_eyelibs_dyed";
        public const string Tamsel3 = "tamsel_main_eyelibs_dyed_and_blush";
        public const string Eyebrows1 = "eyebrows_regular";
        public const string Eyebrows2 = "eyebrows_dyed";
        public const string Libs1 = "libs_regular";
        public const string Libs2 = "libs_red";
        public const string Hair1 = "hairstyle_state_1_towel";
        public const string Hair2 = "hairstyle_state_2";
        public const string Hair3 = "hairstyle_state_3";
        public const string Hair4 = "hairstyle_state_4_final";
        public const string Cotton = "cotton_swab";
        public const string Curling = "curling_iron";
        public const string Dryer = "hair_dryer";
        public const string Lipstick = "lipstick";
        public const string Tassel = "tassel";
        public const string Varnish = "varnish";
    }

    private static class PuppetKeys
    {
        public const string Hair = "hair_animation";
        public const string Idle = "tamsel_main_animation";
    }
}
