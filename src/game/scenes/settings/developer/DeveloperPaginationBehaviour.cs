/*
 * Keeps the pages in the tree together and switches which one is active. The buttons call
 * RenderPage with the index before or after the current one, and each activation starts again from
 * the first page.
 */
namespace Kestrova.Tessaly.Scenes.Settings;

/// <summary>Shows one page at a time, with buttons to the one before and the one after.</summary>
public sealed class DeveloperPaginationBehaviour(params Node[] pageLayouts) : Component
{
    private const int DefaultPageIdx = 0;

    private RichButton prevButton = null!;
    private RichButton nextButton = null!;
    private int currentPageIdx;

    public void RenderPage(int pageIdx)
    {
        currentPageIdx = pageIdx;
        // Hiding the buttons at the ends keeps the index in range, since RenderPage does not check
        // it. With three pages, index 0 hides Prev and index 2 hides Next.
        prevButton.Node.SetActive(pageIdx > 0);
        nextButton.Node.SetActive(pageIdx + 1 < pageLayouts.Length);
        pageLayouts.ForEach((page, index) => page.SetActive(index == pageIdx));
    }

    protected override Node Template() => Look.Box(Look.ContentWidth, 1180,
            prevButton = Look.Button(Palette.Violet, _.GetString("Prev"), 300, 120).At(Anchor.BottomLeft, 0, 0).Calling(() => RenderPage(currentPageIdx - 1)),
            nextButton = Look.Button(Palette.Violet, _.GetString("Next"), 300, 120).At(Anchor.BottomRight, 0, 0).Calling(() => RenderPage(currentPageIdx + 1)))
        .With(pageLayouts.Select(page => page.At(Anchor.Top, 0, 0)));

    protected override void OnActivated() => RenderPage(DefaultPageIdx);
}
