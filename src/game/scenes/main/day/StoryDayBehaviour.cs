using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>Shows the story day's bar on the main screen, and celebrates and pays each day that is complete.</summary>
public sealed class StoryDayBehaviour(float width) : Component
{
    private readonly StoryDayProgressBehaviour progressBehaviour = new(width);
    private bool isInitialized;
    private bool isWanted = true;
    private bool isFlowRunning;

    /// <summary>Completes when the player has taken every day's reward that was waiting.</summary>
    public async Task InitializeAsync()
    {
        await RenderImpl();
        isInitialized = true;
    }

    /// <summary>Shows or hides the bar; until the start sequence has come to it, that is left to the sequence.</summary>
    public void Render(bool isRender)
    {
        if (isInitialized)
        {
            isWanted = isRender;
            RenderImpl().Forget();
        }
    }

    protected override Node Template() => Look.Box(width, StoryDayProgressBehaviour.Height, progressBehaviour);

    private async Task RenderImpl()
    {
        // A second flow beside the first would celebrate the same day twice.
        if (isFlowRunning)
        {
            return;
        }

        isFlowRunning = true;
        try
        {
            while (!IsDestroyed && await progressBehaviour.GetRewardAsync(withRecount: false, isWanted) is { } reward && !IsDestroyed)
            {
                await Claim(reward);
            }
        }
        catch (HttpException)
        {
            AlertPopup.Inform(_.GetString("Server not available. Please try again later")).Forget();
        }
        finally
        {
            isFlowRunning = false;
        }
    }

    private async Task Claim(ProgressReward reward)
    {
        PresentRewardPopup? present = null;
        await PaidCall.WithoutInput(async () =>
        {
            var text = string.Format(_.GetString("Day {0} completed"), reward.Day);
            await (await PopupManager.Open<CongratsPopup>()).Render(text, withProgress: false, withBackground: true);
            await ServerCall.Busy(async () => await ServiceFactory.GetService<IStoryService>().CutscenesProgressRewards(reward.Id));
            present = await PopupManager.Open<PresentRewardPopup>();
        });
        present!.Render(reward, RewardsSetType.BeigePresent);
        await present.WhenClosed();
    }
}
