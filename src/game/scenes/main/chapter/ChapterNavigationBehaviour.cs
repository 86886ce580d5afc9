/*
 * Refresh drives this navigation bar: it finds the chapter's place in Db.Content.Chapters, then
 * writes the texts, wires the arrows to the chapters on either side and picks one of two title
 * plates. An arrow's tap goes through OnChangeClick, which hands the neighbour to the caller's
 * onNavigate; the bar doesn't refresh itself, so showing the new chapter takes another call of
 * Refresh.
 */
namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>A chapter's title, between the arrows that turn to its neighbours. Only an unlocked chapter has the ribbon.</summary>
public sealed class ChapterNavigationBehaviour : BehaviourBase
{
    private readonly CompositeDisposable disposables = [];
    private Plate ribbon = null!;
    private Plate plainTitle = null!;
    private Plate number = null!;
    private RichButton prevButton = null!;
    private RichButton nextButton = null!;

    public void Refresh(Chapter chapter, Action<Chapter> onNavigate)
    {
        // Counts the chapters before this one, which is its zero-based index. An id that is not in
        // the list gives the list's length, so the next arrow hides and the previous one leads to
        // the last chapter.
        var index = Db.Content.Chapters.TakeWhile(other => other.Id != chapter.Id).Count();
        InitializeLocalization(chapter, index);
        InitializeButtons(index, onNavigate);
        InitializeView(isUnlocked: chapter.RenderType() == ChapterRenderType.Unlocked);
    }

    protected override Node Template()
    {
        ribbon = Look.Ribbon(width: 660).At(0, -16);
        ribbon.Label.Stretched(36, 44, 36, 18).Wraps = false;
        return Look.Group(
            ribbon,
            plainTitle = Look.Pill(height: 130, maxWidth: 760).At(0, -26),
            number = Look.Pill("", Palette.Gold, height: 64).At(0, 58),
            prevButton = Look.IconButton(Glyphs.Back, size: 100).At(Anchor.Left, 16, -24).Named("PreviousChapter"),
            nextButton = Look.IconButton(Glyphs.Forward, size: 100).At(Anchor.Right, -16, -24).Named("NextChapter"));
    }

    private static void OnChangeClick(Chapter chapter, Action<Chapter> onNavigate)
    {
        onNavigate(chapter);
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
        AnalyticsWrapper.Event(Taps.ChapterSwitch);
    }

    private void InitializeLocalization(Chapter chapter, int index)
    {
        ribbon.Text = plainTitle.Text = (StoryProgress.TitleOf(chapter.TitleKey) ?? _.GetString("Unknown chapter")).ToUpperInvariant();
        number.Text = string.Format(_.GetString("Chapter {0}"), index + 1).ToUpperInvariant();
    }

    private void InitializeButtons(int index, Action<Chapter> onNavigate)
    {
        // Drops the subscriptions of the last Refresh. Without this the same arrows would gather
        // handlers, and one tap would navigate several times, to old neighbours too.
        disposables.Clear();
        // At index 0 this asks for element -1, gets null, and the arrow is hidden; the same
        // happens past the last chapter.
        Offer(prevButton, Db.Content.Chapters.ElementAtOrDefault(index - 1));
        Offer(nextButton, Db.Content.Chapters.ElementAtOrDefault(index + 1));

        void Offer(RichButton arrow, Chapter? neighbour)
        {
            arrow.Node.SetActive(neighbour is not null);
            // The handler is attached even without a neighbour, but then the arrow is inactive.
            arrow.Clicked.Subscribe(_ => OnChangeClick(neighbour!, onNavigate)).AddTo(disposables);
        }
    }

    private void InitializeView(bool isUnlocked)
    {
        ribbon.Node.SetActive(isUnlocked);
        plainTitle.Node.SetActive(!isUnlocked);
    }
}
