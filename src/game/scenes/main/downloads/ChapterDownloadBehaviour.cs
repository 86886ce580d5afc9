/*
 * Shows one of several states for a chapter's download: an offer to download, the running
 * progress, or an error with or without a retry. OnFixedStep polls the loader and puts the state
 * into resultProperty, which notifies only when the kind of state changes; that redraws the
 * controls and, on a DoneQueryResult, sends the chapter to CompleteListener. Render switches
 * chapters and resets the property to null.
 */
using Kestrova.Tessaly.Scenes.Main.Downloads;

namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>The controls on the book of a chapter that is opened but not yet on this machine.</summary>
public sealed class ChapterDownloadBehaviour : BehaviourBase
{
    private readonly Subject<Chapter> onCompleteSubject = new();
    private readonly QueryResultProperty resultProperty = new();
    private readonly DownloadProgressView progress = new(520, isOnDark: true);
    private Label errorText = null!;
    private RichButton downloadButton = null!;
    private Chapter? currentChapter;

    public Observable<Chapter> CompleteListener => onCompleteSubject;

    private static SharedStoryLoader Loader => SharedStoryLoader.Instance;

    /// <param name="chapter">None hides the controls.</param>
    public void Render(Chapter? chapter)
    {
        (currentChapter, resultProperty.Value) = (chapter, null);
        SetActive(chapter is not null);
        // Draws at once instead of waiting for the next fixed step. The property stays null here,
        // so a chapter that is already done is still announced by the first step that polls it.
        RenderControls(chapter is null ? null : Loader.Query(chapter));
    }

    protected override Node Template() => Look.Column(
        12,
        progress,
        errorText = Look.Caption("", TextSize.Tiny, 520, 80),
        downloadButton = Look.Button(Palette.Leaf, width: 520, icon: Glyphs.Download));

    protected override void OnCreated()
    {
        resultProperty.Subscribe(RenderControls).AddTo(this);
        resultProperty.OfType<QueryResult?, DoneQueryResult>().Subscribe(done => onCompleteSubject.OnNext(done.Chapter)).AddTo(this);
        downloadButton.AddListener(() =>
        {
            // Purge comes first; after Download it would hit the download just asked for.
            Loader.Purge();
            Loader.Download(currentChapter!);
        });
    }

    protected override void OnFixedStep()
    {
        // A story with no chapters renders none.
        if (currentChapter is null)
        {
            return;
        }

        var state = Loader.Query(currentChapter);
        // Drawn directly on each step, because resultProperty stays silent from one
        // RunningQueryResult to the next and the bar would stand still.
        progress.Render(state as RunningQueryResult);
        resultProperty.Value = state;
    }

    private void RenderControls(QueryResult? state)
    {
        var failure = (state as FailureQueryResult)?.Failure;

        // Content that the server holds damaged stays so whatever the player presses: that is said, and nothing is offered.
        var isDamaged = failure is not null && FailureText.IsDamagedContent(failure);
        progress.Render(state as RunningQueryResult);
        errorText.Node.SetActive(failure is not null);
        errorText.Text = failure is null ? "" : isDamaged ? FailureText.Spelt(failure) : _.GetString("Error: ") + FailureText.Spelt(failure);
        // Shown for an absent chapter, as "Download", and after a failure that a new try may cure,
        // as "Retry"; hidden while running, when done, and for damaged content.
        downloadButton.Node.SetActive(state is AbsentQueryResult || (failure is not null && !isDamaged));
        downloadButton.Text.Text = failure is null ? _.GetString("Download") : _.GetString("Retry");
    }
}
