namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>The bar of the story's current day, on the main screen and at the end of a cut scene. It starts hidden.</summary>
public sealed class StoryDayProgressBehaviour(float width = Look.ContentWidth) : Component
{
    public const float Height = 120;

    private const int CompletePercent = 100;
    private const float RecountDelay = 2.55f;
    private const string PercentFormat = "{0}%";

    private Label dayText = null!;
    private Label progressText = null!;
    private Slider progressSlider = null!;
    private Node progressParticles = null!;

    /// <summary>Asks the server how far the day is, and shows that. A failure leaves the bar hidden.</summary>
    /// <param name="withRecount">Goes on to count one more cut scene, which the server has not heard of yet.</param>
    /// <returns>The reward that waits for a complete day.</returns>
    public async Task<ProgressReward?> GetRewardAsync(bool withRecount, bool isRender)
    {
        Node.SetActive(false);
        if (!isRender || await Query() is not { Count: > 0 } progress)
        {
            return null;
        }

        RenderProgress(progress, withRecount);
        Node.SetActive(true);
        return progress.Index < progress.Count ? null : Db.Instance.User.ProgressRewards.FirstOrDefault();
    }

    protected override Node Template()
    {
        progressSlider = Look.ProgressBar(width - 400, 56, track: Palette.Glass).At(Anchor.Left, 260, 0);
        progressSlider.MaxValue = CompletePercent;
        return Look.Tile(width, Height, Palette.Glass, Radius.Round).Inactive().With(
            dayText = Look.Caption("", TextSize.Body, 210, 70).At(Anchor.Left, 32, 0),
            progressSlider.With(progressText = Look.Caption("", TextSize.Small, 200, 56)),
            progressParticles = Look.Sparkles(width, Height).Inactive(),
            Look.Icon(Icons.Of(RewardsSetType.BeigePresent), 150).At(Anchor.Right, 4, 12));
    }

    private static async Task<CutsceneReward?> Query()
    {
        SharedLoadingOverlay.Enable();
        try
        {
            return await ServiceFactory.GetService<IStoryService>().CutscenesProgress();
        }
        catch (Exception error)
        {
            Log.Debug("[Story]: The day's progress could not be read: {Reason}", error.Message);
            return null;
        }
        finally
        {
            SharedLoadingOverlay.Disable();
        }
    }

    private void RenderProgress(CutsceneReward progress, bool withRecount)
    {
        var origin = progress.Index * CompletePercent / progress.Count;
        var target = Math.Min(progress.Index + 1, progress.Count) * CompletePercent / progress.Count;
        dayText.Text = string.Format(_.GetString("Day {0}"), progress.Day);
        progressText.Text = string.Format(PercentFormat, origin);
        progressSlider.Value = origin;
        if (withRecount)
        {
            RichEngine.Recount(progressText, origin, target, PercentFormat, RecountDelay, Lifetime);
            progressSlider.TweenValue(target, 1).Delay(RecountDelay).OnStart(() => progressParticles.SetActive(true)).Forget();
        }
    }
}
