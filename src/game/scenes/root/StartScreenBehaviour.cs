/*
 * Takes the player from the Play button, or from a direct call to AutoStart, into the game. Both
 * ways run OnStartClick, which makes sure that the account has a chapter, closes the shutter and
 * opens the scene that ChooseTarget picks. A failure on the way shows an alert whose retry runs
 * the same steps again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kestrova.Tessaly.Scenes.Root;

/// <summary>The Play button. It leads to a prologue picture that is not finished yet, or else to the main screen.</summary>
public sealed class StartScreenBehaviour : BehaviourBase
{
    private RichButton startButton = null!;

    /// <summary>As if Play had been pressed; the screen need not be showing.</summary>
    public Task AutoStart() => OnStartClick();

    protected override Node Template() => Look.Group(
        Look.Box(640, 190, startButton = Look.Button(Palette.Leaf, width: 640, height: 190))
            .At(Anchor.Bottom, 0, 300)
            .Having(new AnimationZoomBehaviour { TargetScale = 1.04f }));

    protected override void OnCreated() => startButton.AddListener(() => OnStartClick().Forget());

    protected override void OnActivated() => startButton.Text.Text = _.GetString("Play");

    /// <summary>
    /// Gives no puzzle when tutorials are skipped, when the progress level is past the index, or
    /// when the catalogue is too short. At level 1, index 0 is passed over and index 1 is still a
    /// candidate. The copy in candidate is there because a lambda cannot capture an out parameter.
    /// </summary>
    private static bool TryGetUncompletedPuzzle(int index, [NotNullWhen(true)] out PicturePuzzle? puzzle)
    {
        var candidate = puzzle = Storage.TutorialInMainSkipped || User.PuzzleProgressLevel > index ? null : Db.Content.Puzzles.ElementAtOrDefault(index);
        return puzzle is not null && User.PuzzlesComplete.All(completed => completed.Id != candidate!.Id);
    }

    /// <summary>
    /// The first picture goes before the second, each behind its own remote switch. Choosing also
    /// reports the analytics event, so call this only when the scene is really about to open.
    /// </summary>
    private static ILoadingStrategy ChooseTarget()
    {
        if (Remotes.PicturePrologueEnabled && TryGetUncompletedPuzzle(0, out var puzzle))
        {
            AnalyticsWrapper.Event(Onboarding.OpenFirstPicture);
            return new LoadPictureStrategy(puzzle.Id);
        }

        if (Remotes.SecondPicturePrologueEnabled && TryGetUncompletedPuzzle(1, out puzzle))
        {
            AnalyticsWrapper.Event(Onboarding.OpenSecondPicture);
            return new LoadPictureStrategy(puzzle.Id);
        }

        return new LoadMainStrategy();
    }

    private async Task OnStartClick()
    {
        startButton.Interactable = false;
        AnalyticsWrapper.Event(Onboarding.TapPlay);
        await Wait.Milliseconds(250);
        try
        {
            // An account without chapters gets the first one opened, and the sync brings that into
            // User before the target is chosen.
            if (User.Chapters.Count == 0)
            {
                await ServiceFactory.GetService<IStoryService>().OpenChapter(Db.Content.Chapters[0].Id);
                await Db.SyncUser();
            }

            await TransitionRenderer.CloseShutter();
            await SceneFactory.OpenAsync(ChooseTarget());
        }
        catch (Exception error)
        {
            Events.Caught(error);
            var alert = await PopupManager.Open<AlertPopup>();
            alert.Render(_.GetString("Failed to load the scene"), retryAction: () => OnStartClick().Forget());
        }

        // Reached after success and failure alike, so Play works again even if the alert is closed
        // without a retry.
        startButton.Interactable = true;
    }
}
