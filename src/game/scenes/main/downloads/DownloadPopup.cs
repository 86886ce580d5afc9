/*
 * Follows whichever chapter the shared loader names: each fixed step draws its progress, and the
 * popup closes once the loader names none.
 */
namespace Kestrova.Tessaly.Scenes.Main.Downloads;

/// <summary>The progress of the running download. It closes by itself when that ends.</summary>
public sealed class DownloadPopup : Popup
{
    private readonly DownloadProgressView progress = new(Look.ContentWidth, isOnDark: false);
    private RichButton continueButton = null!;

    public override Task Render()
    {
        // Closes only the popup; the loader is not touched, so the download goes on.
        OnClick(continueButton, () => CloseSelf());
        ShowSelf();
        return Task.CompletedTask;
    }

    protected override Node Template() => Look.Dialog(
        Look.Ribbon(_.GetString("Additional download").ToUpperInvariant()),
        Look.Illustration(Icons.Book, 260),
        Look.Body(_.GetString("Downloading additional materials")),
        progress,
        continueButton = Look.Button(Palette.Leaf, _.GetString("Continue")));

    protected override void OnFixedStep()
    {
        if (SharedStoryLoader.Instance.TryGetChapter() is { } chapter)
        {
            // A state of another kind becomes null here, which hides the progress view while the
            // popup stays open.
            progress.Render(SharedStoryLoader.Instance.Query(chapter) as RunningQueryResult);
        }
        else
        {
            CloseSelf();
        }
    }
}
