/*
 * Shows the note and the hand when all checks pass, and stores the flag only on the tap, so an
 * ignored hint returns on a later visit.
 */
namespace Kestrova.Tessaly.Scenes.Main.Tutorial;

/// <summary>Points at the second chapter's lock when the first has been watched to its end.</summary>
public sealed class ChapterTutorialBehaviour(TutorialLayout layout, Button chapterUnlockButton) : TutorialSystemBehaviour(layout)
{
    public override bool TryLaunch()
    {
        // The pattern also fails when there are no chapters or the first has no cut scenes, so
        // last is set for the check below it.
        if (Storage.ChapterInMainTutorialComplete
            || User.Chapters.Count > 1
            || Db.Content.Chapters is not [{ CutScenes: [.., var last] }, ..]
            || !StoryProgress.IsWatched(last.Id)
            || !chapterUnlockButton.IsRunning)
        {
            return false;
        }

        Layout.RenderReplica(0, 300, "key_chapter_0", 0);
        PointAt(chapterUnlockButton, TutorialHandAxis.Bottom, () =>
        {
            Storage.ChapterInMainTutorialComplete = true;
            Complete(Onboarding.OpenSecondChapter);
        });
        return true;
    }
}
