namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>Lists what an ended season still owes. It closes with false, unseen, when the season cannot be read.</summary>
public sealed class BattlePassSeasonOverPopup : Popup
{
    private SeasonOverHeader header = null!;
    private ScrollView rewardSpawnPoint = null!;
    private Button takeRewardButton = null!;

    /// <param name="callback">Runs when the player takes the rewards, or at once when there are none.</param>
    public void Render(Action callback) => RenderAsync(callback).Forget();

    protected override Node Template() => Look.Dialog(
        Look.Ribbon(_.GetString("Congratulations!")),
        header = new(),
        Look.Body(_.GetString("You have unclaimed rewards:")),
        rewardSpawnPoint = PassLook.RewardShelf(),
        takeRewardButton = Look.Button(Palette.Leaf, _.GetString("Take rewards"), 660));

    private async Task RenderAsync(Action callback)
    {
        try
        {
            await ServerCall.Busy(() => Db.SyncBattlePass());
        }
        catch (Exception error)
        {
            Events.Caught(error);
            CloseSelf();
        }

        if (IsClosing || Db.BattlePass?.Current is not { } season)
        {
            CloseSelf();
            return;
        }

        var rewards = season.UnclaimedRewards(BattlePassServices.GetHasGoldTicket());
        if (rewards.Count == 0)
        {
            Take();
            return;
        }

        header.Render(season);
        rewardSpawnPoint.ShowRewards(season, rewards);
        OnClick(takeRewardButton, Take);
        ShowSelf();

        void Take()
        {
            callback();
            CloseSelf(withResult: true);
        }
    }
}
