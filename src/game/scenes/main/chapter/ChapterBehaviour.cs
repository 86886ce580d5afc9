/*
 * Shows one chapter in the state that its render type gives, and carries out its purchase with
 * keys. Render spreads that state over the cover, the title page, the button and the download. A
 * tap leads through Unlock's checks to the paid call, then to RenderUnlock's animation, and last
 * to UnlockListener. Finished downloads are passed on through DownloadCompleteListener.
 */
namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>A chapter's book: shut and priced in keys, waiting for its download, yet to come, or open at its title page.</summary>
/// <param name="titleBar">Makes way while the book opens.</param>
public sealed partial class ChapterBehaviour(Node titleBar) : BehaviourBase
{
    private readonly Subject<Chapter> onUnlockSubject = new();
    private readonly Subject<Chapter> onDownloadCompleteSubject = new();
    private readonly ChapterTitlePageBehaviour titlePageBehaviour = new();
    private readonly ChapterDownloadBehaviour downloadBehaviour = new();
    private ChapterCoverBehaviour coverBehaviour = null!;
    private Node lockLayout = null!;
    private Chapter? currentChapter;

    public Observable<Chapter> UnlockListener => onUnlockSubject;

    public Observable<Chapter> DownloadCompleteListener => onDownloadCompleteSubject;

    public ChapterActionButton ActionButton { get; } = new();

    public void Render(Chapter chapter)
    {
        currentChapter = chapter;
        var type = chapter.RenderType();
        var isLocked = type is ChapterRenderType.Locked or ChapterRenderType.Fake;
        coverBehaviour.Render(chapter, isUnlocked: type == ChapterRenderType.Unlocked, isLocked);
        lockLayout.SetActive(type == ChapterRenderType.Fake);
        // A chapter that costs nothing gets no price: 5 keys show as "5", while 0 becomes null and
        // hides the pill.
        ActionButton.SetValue(_.GetString("Unlock"), chapter.UnlockKeys > 0 ? chapter.UnlockKeys.ToString() : null);
        ActionButton.Fading().Node.SetActive(type == ChapterRenderType.Locked);
        // The title page gets a chapter only when it is unlocked, and null clears it in every
        // other state.
        titlePageBehaviour.Initialize(type == ChapterRenderType.Unlocked ? chapter : null);
        downloadBehaviour.Render(type is ChapterRenderType.Absent or ChapterRenderType.Download ? chapter : null);
    }

    protected override void OnCreated()
    {
        downloadBehaviour.CompleteListener.Subscribe(onDownloadCompleteSubject.OnNext).AddTo(this);
        // The chapter is read at the tap, so the one listener serves whichever chapter was
        // rendered last.
        ActionButton.Button.AddListener(() => Unlock(currentChapter!).Forget());
    }

    /// <summary>
    /// Checks run from the house to the chapter order to the keys, and the first that fails
    /// explains itself and ends the attempt. A retry comes back through here, so it meets them all
    /// again.
    /// </summary>
    private async Task Unlock(Chapter chapter)
    {
        var story = ServiceFactory.GetService<IStoryService>();
        if (!Remotes.IsHouseReady(User))
        {
            await NavigationBehaviour.ExplainClosedHouse();
        }
        else if (!User.CanOpenChapter(chapter))
        {
            await AlertPopup.Inform(_.GetString("You need to complete the previous chapter"), ErrorType.Story);
        }
        else if (User.Keys < chapter.UnlockKeys)
        {
            await NeedMorePopup.Show(CurrencyType.Keys);
        }
        else if (await PaidCall.Try(async () => await story.OpenChapter(chapter.Id), CurrencyType.Keys, () => Unlock(chapter)))
        {
            // Input stays off until the animation ends. Subscribers hear of the unlock only
            // afterwards, so what they do in response cannot cut into it.
            await PaidCall.WithoutInput(() => RenderUnlock(chapter));
            onUnlockSubject.OnNext(chapter);
        }
    }

    private async Task RenderUnlock(Chapter chapter)
    {
        // The fade is not awaited, so the button disappears while the counter is recounting.
        Fade.Out(ActionButton.Node).Forget();
        AnalyticsWrapper.Event(Meta.ChapterUnlocked, ("id", chapter.Id));
        await CurrencyBehaviour.Refresh(withRecount: true);
        var keys = CurrencyBehaviour.GetCurrencyRect(CurrencyType.Keys);
        // The amount is negative because the keys leave the counter: a price of 5 is shown as -5.
        await CurrencyEffectRenderer.Render(CurrencyType.Keys, keys, coverBehaviour.LockRoot, value: -chapter.UnlockKeys);
        // The type is worked out again after the purchase. A chapter that is paid for but still
        // needs its download is not Unlocked, and its book stays shut.
        if (chapter.RenderType() == ChapterRenderType.Unlocked)
        {
            // Render gave the title page null while the chapter was locked, so it has to be filled
            // before the cover moves away.
            titlePageBehaviour.Initialize(chapter);
            await coverBehaviour.AnimateAsync();
        }
    }
}
