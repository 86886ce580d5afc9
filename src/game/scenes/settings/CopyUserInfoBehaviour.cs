/*
 * Shows a tappable line of text and copies it when pressed, with a pill that fades in and out as
 * confirmation. The owner sets Text, and OnClick reads the same caption back, so what is copied is
 * what is shown.
 */
namespace Kestrova.Tessaly.Scenes.Settings;

/// <summary>The line with the player's id and the version. A tap puts it on the clipboard.</summary>
public sealed class CopyUserInfoBehaviour : Component
{
    private const float AnimationDuration = 0.25f;
    private const float DelayDuration = 1;

    private RichButton button = null!;
    /// <summary>
    /// Does not block the pointer, so the line under the pill can be tapped again while it shows.
    /// </summary>
    private CanvasGroup confirmation = null!;
    private Tween? tween;

    public string Text { get => button.Text.Text; set => button.Text.Text = value; }

    protected override Node Template()
    {
        var line = Look.Text("", TextSize.Tiny, Look.ContentWidth, 100).Tinted(Palette.SoftInk);
        return Look.Box(Look.ContentWidth, 100,
            button = Look.Tappable(line, line),
            Look.Pill(_.GetString("Copied to clipboard"), Palette.Leaf).Having(confirmation = new CanvasGroup { BlocksPointer = false }).Inactive());
    }

    protected override void OnCreated() => button.AddListener(OnClick);

    private void OnClick()
    {
        App.Current.Platform.Clipboard = Text;
        // A repeated tap restarts the message. Without this the earlier sequence would go on
        // changing the same alpha and hide the pill too soon; a full run takes 0.25 + 1 + 0.25 =
        // 1.5 seconds.
        tween?.Kill();
        confirmation.Alpha = 0;
        confirmation.Node.SetActive(true);
        tween = Tween.Sequence()
            .Append(confirmation.TweenAlpha(1, AnimationDuration))
            .AppendInterval(DelayDuration)
            .Append(confirmation.TweenAlpha(0, AnimationDuration))
            .OnComplete(() => confirmation.Node.SetActive(false));
    }
}
