/*
 * Initialize fills the page for one chapter: it clears the old pictures, writes the count of
 * watched scenes and asks PictureLoader for the covers, which arrive later through callbacks. The
 * currentChapter field ties these steps together: it lets a repeated call for the same chapter
 * return early, and lets a late callback see whether its chapter is still the one on show.
 * Deactivation clears it along with the pictures, so the next Initialize loads everything again.
 */
namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>The open book's page: the chapter's picture, snapshots of its first cut scenes, and how many are watched.</summary>
public sealed class ChapterTitlePageBehaviour : BehaviourBase
{
    private Label noteText = null!;
    private Slider progress = null!;
    private Image chapterImage = null!;
    private Image[] cutscenePictures = [];
    private Chapter? currentChapter;

    /// <param name="chapter">None hides the page.</param>
    public void Initialize(Chapter? chapter)
    {
        // The page is filled before the book opens, and must not blink when it is rendered again afterwards.
        if (chapter is not null && chapter == currentChapter)
        {
            return;
        }

        // Goes before the assignment of currentChapter, because it sets that field to null; in the
        // reverse order each cover would be turned away on arrival.
        ClearMemory();
        SetActive(chapter is not null);
        currentChapter = chapter;
        if (chapter is not null)
        {
            InitializeLocalization(chapter.CutScenes);
            InitializeTextures(chapter);
        }
    }

    protected override Node Template()
    {
        cutscenePictures = [.. Enumerable.Range(0, 3).Select(_ => Look.Picture(null, 180, 170).At(0, 12))];
        // Fans the three snapshots out: indexes 0, 1 and 2 stand at x -218, 0 and 218, turned by
        // 7, 0 and -7, with the middle one set 20 lower in y.
        var snapshots = cutscenePictures.Select((picture, index) => Look.Slab(Palette.Paper, 208, 224, Radius.Small / 2)
            .At((index - 1) * 218, index == 1 ? -160 : -140).Rotated((1 - index) * 7).With(picture));
        return Look.Group(
            Look.Tile(670, 560, Palette.Mist).At(Anchor.Top, 0, -28).With(chapterImage = Look.Picture(null, 670, 560, Radius.Tile)),
            noteText = Look.Text("", TextSize.Body, 640, 70).At(Anchor.Bottom, 0, 116),
            progress = Look.ProgressBar(620).At(Anchor.Bottom, 0, 56)).With(snapshots);
    }

    protected override void OnDeactivated() => ClearMemory();

    private void InitializeLocalization(IReadOnlyList<CutScene> cutScenes)
    {
        var watched = cutScenes.Count(cutScene => StoryProgress.IsWatched(cutScene.Id));
        noteText.Text = $"{_.GetString("Completed").ToUpperInvariant()}  {watched} / {cutScenes.Count}";
        // The divisor is at least 1, so a chapter without scenes gives 0 and not NaN; 3 watched of
        // 4 give 0.75.
        progress.Value = (float)watched / Math.Max(1, cutScenes.Count);
    }

    private void InitializeTextures(Chapter chapter)
    {
        // The parent is the paper slab around the picture. With two scenes the third slab is
        // hidden, and Zip below stops at the shorter list.
        cutscenePictures.ForEach((picture, index) => picture.Node.Parent!.SetActive(index < chapter.CutScenes.Count));
        foreach (var (picture, cutScene) in cutscenePictures.Zip(chapter.CutScenes))
        {
            PictureLoader.LoadCutSceneCover(cutScene.Id, cover => Show(picture, cover), withCache: false);
        }

        PictureLoader.LoadChapterCover(chapter.Id, cover => Show(chapterImage, cover));

        void Show(Image image, Sprite? cover)
        {
            // A cover may come after the page has turned to another chapter, was cleared or was
            // destroyed; it is then dropped.
            if (currentChapter == chapter && !IsDestroyed)
            {
                image.Sprite = cover;
                Fade.In(image, 0.5f).Forget();
            }
        }
    }

    private void ClearMemory()
    {
        (currentChapter, chapterImage.Sprite) = (null, null);
        cutscenePictures.ForEach(picture => picture.Sprite = null);
    }
}
