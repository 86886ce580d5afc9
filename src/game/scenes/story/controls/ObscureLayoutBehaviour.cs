namespace Kestrova.Tessaly.Scenes.Story.Ui;

/// <summary>The curtain between scenes. It says that the game is loading if it stays closed for long.</summary>
public sealed class ObscureLayoutBehaviour : Component
{
    public static readonly TimeSpan DefaultDelay = TimeSpan.FromMilliseconds(500);
    public static readonly TimeSpan NoticeDelay = TimeSpan.FromSeconds(2);

    private Panel obscureImage = null!;
    private Node noticeParent = null!;
    private IDisposable? noticeDisposable;

    /// <summary>Whether the stage can be seen: the curtain is neither closed nor still lifting.</summary>
    public bool IsOpen => !obscureImage.Node.IsActive;

    /// <summary>Closes the curtain, or opens it.</summary>
    public Task ObscureAsync(bool isEnable, TimeSpan? delay = null)
    {
        noticeDisposable?.Dispose();
        noticeDisposable = isEnable ? Observable.Timer(NoticeDelay).Subscribe(tick => Fade.In(noticeParent).Forget()) : null;
        noticeParent.Fading(0).SetActive(false);
        obscureImage.KillTweens();
        obscureImage.Node.SetActive(true);
        (obscureImage.Alpha, obscureImage.BlocksPointer) = (isEnable ? 0 : 1, isEnable);
        return obscureImage.TweenAlpha(isEnable ? 1 : 0, (float)(delay ?? DefaultDelay).TotalSeconds)
            .OnComplete(() => obscureImage.Node.SetActive(isEnable))
            .AsTask();
    }

    protected override Node Template() => Look.Group(
        obscureImage = Look.Fill(Staging.StageCamera.Darkness),
        noticeParent = Look.Column(Look.Spinner(color: Palette.White), Look.Caption(_.GetString("Loading") + "...")).Inactive());

    protected override void OnDestroyed() => noticeDisposable?.Dispose();
}
