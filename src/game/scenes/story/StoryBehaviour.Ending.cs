/*
 * Ends a visit to the story and opens the main screen. Leave stops the script, has Complete record
 * a watched cut scene and show its rewards, then clears up, may show an advert and loads the main
 * screen. A failed record or advert is reported but does not keep the player here. Clear also runs
 * when the screen is destroyed, so it has a flag of its own beside the one that guards Leave.
 */
using Kestrova.Tessaly.Scenes.LiveEvents;

namespace Kestrova.Tessaly.Scenes.Story;

public sealed partial class StoryBehaviour
{
    private ProgressEffectsBehaviour effectsBehaviour = null!;
    private Node progressParent = null!;
    private bool isLeaving;
    private bool isCleared;

    /// <summary>The one way out, taken once: by the end of the scenes, by a failure, or from the pause menu.</summary>
    private async Task Leave(bool isWatched)
    {
        // Leaving from the pause menu cancels the playback that StartImpl awaits, and StartImpl
        // then calls Leave itself. That second call ends here.
        if (isLeaving || IsDestroyed)
        {
            return;
        }

        isLeaving = true;
        StopPlaying();
        Fade.Out(pauseBehaviour.Node).Forget();
        GameObjects.NotActive(pauseButton, layouts);
        try
        {
            await (isWatched && inputCutScene is not null ? Complete(inputCutScene) : Task.CompletedTask);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Report(error);
        }

        // The screen can be destroyed during the awaits above. OnDestroyed has then cleared up,
        // and no other screen must be opened from here.
        if (!IsDestroyed)
        {
            await OnPurgeAndLoadMain();
        }
    }

    private async Task Complete(CutScene cutScene)
    {
        LocalNotificationsBehaviour.CancelNotification(NotificationType.AvailableStory);
        if (User.WatchedCutScenes.Contains(cutScene.Id))
        {
            return;
        }

        // One that only this machine knows as watched was cheered before; the server's record of it failed, and is made now.
        if (!Storage.WatchedCutScenes.Contains(cutScene.Id))
        {
            // Marked before the server is told, so that if that call fails, the next completion
            // repeats the call without the rewards and the popup.
            Storage.SetWatchedCutScene(cutScene.Id);
            SetRateChapterId(cutScene.Id);
            await Congratulate();
        }

        await storyService.ExecuteCutScene(cutScene.Id);
        await SafeRewardPopup.Show(cutScene.SafeGold, User.GoldInSafe);
    }

    private async Task Congratulate()
    {
        await progressParent.Add(new Main.StoryDayProgressBehaviour()).GetRewardAsync(withRecount: true, isRender: true);
        CurrentSceneBehaviour?.Stage.DismissPeople();
        var popup = await PopupManager.Open<CongratsPopup>();
        await Task.WhenAll(
            effectsBehaviour.RenderEffect(),
            popup.Render(_.GetString("Task\ncompleted"), withProgress: true, withBackground: false));
    }

    private static void SetRateChapterId(string id)
    {
        // Only the last cut scene of a chapter sets the id: of three, the third.
        if (Db.Content.FindChapter(id) is { } chapter && chapter.CutScenes[^1].Id == id)
        {
            Storage.RateChapterId = chapter.Id;
        }
    }

    private async Task OnPurgeAndLoadMain()
    {
        Clear();
        await RenderInterstitial();
        // The scene on screen and its resource are handed over here, which is why Clear leaves
        // both alone; OnDestroyed disposes the resource.
        SceneFactory.Open(new LoadMainStrategy(new(sceneParent, CurrentSceneBehaviour, CurrentSceneBehaviour, currentResource)));
    }

    private void Clear()
    {
        // A second time, as the screen is destroyed, it would silence whatever comes next.
        if (isCleared)
        {
            return;
        }

        isCleared = true;
        sceneLoader.Dispose();
        (BlocksRequest, CarriedSplitScenes) = (BlocksRequestType.BeforeRequest, []);
        MonoAudioBehaviour.Instance.Stop();
        TapEffectBehaviour.Instance.SetEnabled(true);
        // Forgets the prepared scene only if it is still the one this visit began with, so that
        // one prepared since then is kept.
        if (Storage.PreparedSceneResource == prepared)
        {
            Storage.PreparedSceneResource = null;
        }
    }

    private static async Task RenderInterstitial()
    {
        // The null check comes first because the checks after it read the user.
        if (User is null || User.Owns(Store.NoAds) || User.HasAnySubscription() || !Remotes.AdsFinishCutsceneEnabled(User))
        {
            return;
        }

        try
        {
            await ServerCall.Busy(() => AdsWrapper.Instance.InterstitialAsync(AdUnitType.FinishCutsceneInterstitial), hasBackground: true);
            AnalyticsWrapper.Event(Ads.AdsWatched, ("goal", "finishCutscene"));
        }
        catch (Exception error)
        {
            Events.Caught(error);
        }
    }
}
