/*
 * Template builds the overlay and the tutorials that share it, and Launch, called once the screen
 * is up, asks them in turn whether they apply. Until Template has run, the list is empty and
 * Launch starts nothing.
 */
namespace Kestrova.Tessaly.Scenes.Main.Tutorial;

/// <summary>Starts at most one tutorial for each visit to the main screen: the first of its list that applies.</summary>
public sealed class TutorialBehaviour(NavigationBehaviour screen) : BehaviourBase
{
    private TutorialSystemBehaviour[] tutorials = [];

    public async Task Launch()
    {
        // Done before the wait and outside the condition, so the flags are brought up to date even
        // on a visit that starts no tutorial.
        CheckPictureTutorial();
        await Wait.NextFrame();
        // Checked after the wait, since the player may have changed tabs or left the screen during
        // that frame.
        if (IsRunning && !Storage.TutorialInMainSkipped && screen.CurrentItem == NavigationType.Story)
        {
            StartTutorial();
        }
    }

    protected override Node Template()
    {
        var (layout, story) = (new TutorialLayout(), screen.Story);
        // The order is the priority: when two tutorials apply at once, the one nearer the top is
        // shown.
        tutorials =
        [
            new FirstPictureTutorialBehaviour(layout, story.LevelButton),
            new SecondPictureTutorialBehaviour(layout, story.LevelButton),
            new CutscenesTutorialBehaviour(layout, story.Page.Cutscenes, story.LevelButton),
            new HouseTutorialBehaviour(layout, screen.HouseButton),
            new ChapterTutorialBehaviour(layout, story.Page.ChapterCard.ActionButton.Button),
            new GalleryTutorialBehaviour(layout, screen.ItemOf(NavigationType.Gallery)!.Button, screen.Gallery.PremiumBooksButton),
            new BattlePassTutorialBehaviour(layout, story.BattlePass.Button),
            new TournamentTutorialBehaviour(layout, story.Tournament.Button),
        ];
        return Look.Screen(layout).With(tutorials);
    }

    /// <summary>A player who is past a picture with lives or a time limit needs no explanation of those.</summary>
    private static void CheckPictureTutorial()
    {
        var pastIds = User.PuzzlesComplete.Select(picture => picture.Id).Concat(User.PuzzlesSkipped).ToHashSet();
        var past = Db.Content.Puzzles.Where(picture => pastIds.Contains(picture.Id)).ToList();
        // ORed in, so a flag that is already true stays true when no such picture is found.
        Storage.LivesPictureComplete |= past.Exists(picture => picture.IsStressLives);
        Storage.TimePictureComplete |= past.Exists(picture => picture.IsStressTime);
    }

    /// <summary>
    /// Called for what TryLaunch does, not for the result: the first that returns true has shown
    /// itself and ends the search, so those after it are not asked.
    /// </summary>
    private void StartTutorial() => Array.Exists(tutorials, tutorial => tutorial.TryLaunch());
}
