/*
 * Initialize picks the first chapter worth fetching and hands it to SharedStoryLoader; losing
 * focus or being paused purges the loader. Nothing here starts again on return, so a new download
 * needs another call.
 */
namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>Downloads the player's chapter, or one soon to come, unasked. It gives up when the game is in the background.</summary>
public sealed class SharedDownloadBehaviour : PersistentComponent<SharedDownloadBehaviour>
{
    /// <summary>Starts at most one download.</summary>
    public void Initialize(Db db, Remotes remotes)
    {
        var (loader, shift, current) = (SharedStoryLoader.Instance, remotes.AutoDownloadShift, db.User.CurrentChapter);
        Log.Debug("[Downloads]: Automatic shift is {Shift}.", shift);
        if (shift == 0)
        {
            return;
        }

        Log.Debug("[Downloads]: User chapter is {Id}.", current);
        // The window starts at the user's own chapter: a shift of 2 looks at that one and the
        // next, fake ones not counted. A failed chapter is tried again. If no chapter that is not
        // fake has the user's id, the window is empty.
        var missing = db.Content.Chapters.Where(chapter => !chapter.Fake).SkipWhile(chapter => chapter.Id != current).Take(shift)
            .FirstOrDefault(chapter => loader.Query(chapter) is AbsentQueryResult or FailureQueryResult);
        if (missing is null)
        {
            Log.Debug("[Downloads]: No candidate to schedule for download.");
            return;
        }

        loader.Download(missing);
        Log.Debug("[Downloads]: Automatically scheduled chapter is {Id}", missing.Id);
    }

    protected override void OnFocusChanged(bool hasFocus) => OnPauseChanged(!hasFocus);

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
        {
            SharedStoryLoader.Instance.Purge();
        }
    }
}
