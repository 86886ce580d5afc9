namespace Kestrova.Tessaly.Scenes;

/// <summary>The banner that cheers a solved riddle inside a story scene. It is hidden until it is rendered.</summary>
public sealed partial class CompleteRiddleBehaviour : Component
{
    private const float IconHeight = 600;
    private const int ShowTime = 2000;

    private Label completeText = null!;
    private FireworksBehaviour fireworksBehaviour = null!;
    private Node shine = null!;

    public void Render(string text, Action? onComplete = null) => Show(text, onComplete).Forget();

    /// <summary>Completes as the banner begins to fade out.</summary>
    public Task RenderAsync(string text) => Show(text, null);

    private async Task Show(string text, Action? onComplete)
    {
        Fade.In(Node).Forget();
        MonoAudioBehaviour.Instance.Play(Internal.TaskComplete);
        completeText.Text = text.ToUpperInvariant();
        fireworksBehaviour.Play(500);
        Tween.Sequence()
            .Append(shine.At(0, -IconHeight).TweenAnchoredY(IconHeight, 0.5f).Ease(Ease.OutSine))
            .AppendInterval(0.25f)
            .Append(shine.TweenAnchoredY(-IconHeight, 0.25f)).Forget();

        await Wait.Milliseconds(ShowTime);
        Fade.Out(Node).Forget();
        onComplete?.Invoke();
    }
}
