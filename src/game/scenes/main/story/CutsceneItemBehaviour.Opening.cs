/*
 * Decides what a tap on a cut scene's card does: explain why it is shut, replay it, send the
 * player to the scene to watch first, ask for more stars, or buy it. OnClick checks the cases in
 * that order. Replay and Unlock both scroll the card into view and end in Play, but Unlock has the
 * server open the scene first.
 */
namespace Kestrova.Tessaly.Scenes.Main;

// What a tap on the card does.
public sealed partial class CutsceneItemBehaviour
{
    private static async Task Play(CutScene cutScene)
    {
        PrefsStorage.Instance.SelectedCutScene = cutScene.Id;
        if (Remotes.Instance.AdsStartCutsceneEnabled(Db.Instance.User))
        {
            await StartAdvert.Show(AdUnitType.StartCutsceneInterstitial, "startCutscene");
        }

        // The switch keeps the pointer off by itself, and its alert, should the scene fail to load, must be answerable.
        SharedEventSystem.Enabled = true;
        // Scenes must hold at least one entry, as playback starts from the first.
        await SceneFactory.OpenAsync(new PrepareCutSceneStrategy(cutScene.Scenes[0].Id));
    }

    private async Task OnClick(CutScene cutScene)
    {
        // The cut scene must belong to a chapter, because the chapter's list is read below without
        // a null check.
        var (user, chapter) = (Db.Instance.User, Db.Instance.Content.FindChapter(cutScene.Id)!);
        if (StoryProgress.GetState(cutScene) == CutSceneState.Locked)
        {
            await AlertPopup.Inform(_.GetString("You need to unlock all previous scenes"), ErrorType.Story);
        }
        else if (user.CutScenes.Contains(cutScene.Id))
        {
            await Replay(cutScene);
        }
        else if (!StoryProgress.IsAllPreviousCutScenesViewed() && chapter.CutScenes[0].Id != cutScene.Id)
        {
            (await PopupManager.Open<AlertPopup>()).Render(
                _.GetString("You need to complete all previous scenes"),
                acceptText: _.GetString("Move").ToUpperInvariant(),
                type: ErrorType.Story,
                acceptAction: () => Replay(chapter.CutScenes.Current()!).Forget(),
                withClose: true);
        }
        else if (user.Stars < cutScene.UnlockStars)
        {
            // With 3 stars against a price of 5 the popup opens; an exact 5 goes on to Unlock.
            await NeedMorePopup.Show(CurrencyType.Stars);
        }
        else
        {
            await Unlock(cutScene);
        }
    }

    private Task Replay(CutScene cutScene) => PaidCall.WithoutInput(async () =>
    {
        await BringIntoView(cutScene);
        await Play(cutScene);
    });

    private async Task Unlock(CutScene cutScene)
    {
        var story = ServiceFactory.GetService<IStoryService>();
        // The callback is OnClick rather than Unlock, so a repeated attempt goes through all the
        // checks again.
        if (!await PaidCall.Try(async () => await story.OpenCutScene(cutScene.Id), CurrencyType.Stars, () => OnClick(cutScene)))
        {
            return;
        }

        await PaidCall.WithoutInput(async () =>
        {
            AnalyticsWrapper.Event(Meta.UnlockCutscene, ("cutsceneId", cutScene.Id), ("starsCount", cutScene.UnlockStars));
            await BringIntoView(cutScene);
            // A free scene has no stars to show being spent and goes straight to Play.
            if (cutScene.UnlockStars > 0)
            {
                await PaidCall.RenderSpending(CurrencyType.Stars, cutScene.UnlockStars, starRect);
                await UnlockCutScene();
            }

            await Play(cutScene);
        });
    }

    private Task BringIntoView(CutScene cutScene)
    {
        // The callback reports no end of scrolling, so a fixed time is waited, even when there is
        // no callback.
        scrollTo?.Invoke(cutScene.Id);
        return Wait.Milliseconds(LoopScrollExtensions.ScrollTime);
    }
}
