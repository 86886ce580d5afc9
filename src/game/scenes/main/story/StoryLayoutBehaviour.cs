namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>The page of one chapter: its title, its book followed by a row of its cut scenes on a map, and the story's day.</summary>
public sealed partial class StoryLayoutBehaviour : Component
{
    private const float ChapterOpenDelay = 0.5f;

    private readonly ChapterNavigationBehaviour navigation = new();
    private readonly MapStrip mapLayout = new();

    public CutscenesLayoutBehaviour Cutscenes { get; private set; } = null!;

    public ChapterBehaviour ChapterCard { get; private set; } = null!;

    public StoryDayBehaviour Day { get; private set; } = null!;

    protected override void OnCreated() => ChapterCard.UnlockListener.Merge(ChapterCard.DownloadCompleteListener)
        .Subscribe(OnChapterUnlocked)
        .AddTo(this);

    protected override void OnActivated()
    {
        if (StoryProgress.FetchCurrentPlayerChapter() is { } chapter)
        {
            OnRenderStoryList(new(chapter, ScrollToCutscene: true));
        }
    }

    private void OnChapterUnlocked(Chapter chapter) =>
        OnRenderStoryList(new(chapter, ScrollToCutscene: true, AnimationEnabled: true, ChapterOpenDelay));

    private void OnRenderStoryList(ChapterLayoutArgs args)
    {
        var isUnlocked = args.Chapter.RenderType() == ChapterRenderType.Unlocked;
        Day.Render(isUnlocked);
        ChapterCard.Render(args.Chapter);
        Cutscenes.Initialize(args, isUnlocked);
        navigation.Refresh(args.Chapter, next => OnRenderStoryList(new(next)));
        ChapterCard.Node.AnchoredPosition = mapLayout.Node.AnchoredPosition = Cutscenes.GetAnchor(0);
        mapLayout.Node.Width = Cutscenes.Items.Count * MapStrip.Pitch;
        mapLayout.Node.SetActive(isUnlocked);
    }

    /// <param name="ScrollToCutscene">Shows the chapter's current cut scene, rather than its book.</param>
    /// <param name="ScrollDelay">In seconds.</param>
    public sealed record ChapterLayoutArgs(
        Chapter Chapter, bool ScrollToCutscene = false, bool AnimationEnabled = false, float ScrollDelay = 0);
}
