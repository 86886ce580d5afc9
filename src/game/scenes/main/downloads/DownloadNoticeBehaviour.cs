/*
 * Polls the shared loader on each fixed step and shows the button just while it has any download;
 * a tap opens DownloadPopup.
 */
namespace Kestrova.Tessaly.Scenes.Main.Downloads;

/// <summary>The small sign that shows while a chapter downloads. A tap opens the details.</summary>
public sealed class DownloadNoticeBehaviour : Component
{
    private readonly CanvasGroup group = new();
    private RichButton button = null!;

    protected override Node Template() =>
        Look.Box(84, 84, button = Look.IconButton(Glyphs.Download, Palette.Sky, 84).Having(group).Inactive());

    protected override void OnCreated() => button.AddListener(OnNoticeClick);

    protected override void OnFixedStep()
    {
        var isActive = SharedStoryLoader.Instance.Any();
        if (isActive && !button.Node.IsActive)
        {
            // Runs only on the step where the button is still inactive, so the activation must
            // come after this check, or the fade would not start.
            group.TweenAlpha(1, 0.5f).From(group.Alpha = 0).Forget();
        }

        button.Node.SetActive(isActive);
    }

    private static void OnNoticeClick() => PopupManager.Render<DownloadPopup>().Forget();
}
