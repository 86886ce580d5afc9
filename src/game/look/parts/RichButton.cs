namespace Kestrova.Tessaly.Ui;

/// <summary>The game's standard button: every click sounds and makes it bounce.</summary>
public class RichButton : Button
{
    private const float SpeedClick = 0.1f;

    /// <summary>The caption. A button that shows only a picture has none.</summary>
    public Label Text { get; set; } = null!;

    /// <summary>What bounces; the button's own node unless another is given.</summary>
    public Node? AnimationTransform { get; set; }

    /// <summary>The sound of a click, also for things in the world that are no buttons.</summary>
    public static void PlayClick() =>
        MonoAudioBehaviour.Instance.Play(Remotes.Instance.ClickSoundType == 1 ? Internal.Click1 : Internal.Click2);

    protected override void OnClicked()
    {
        PlayClick();
        var target = AnimationTransform ??= Node;
        Tween.Sequence()
            .Append(target.TweenScale(0.9f, SpeedClick))
            .Append(target.TweenScale(1.1f, SpeedClick))
            .Append(target.TweenScale(1, SpeedClick / 3)).Forget();
    }
}
