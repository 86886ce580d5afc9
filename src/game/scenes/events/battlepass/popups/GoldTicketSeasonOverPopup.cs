namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The last chance to take the ticket, for the gold rewards of a season that is over.</summary>
public sealed class GoldTicketSeasonOverPopup : GoldTicketBehaviour
{
    private readonly SeasonOverHeader header = new();

    public override void Render(BattlePassSeason season)
    {
        header.Render(season);
        RenderRewards(season);
        base.Render(season);
    }

    protected override Node Template() => Offer(
        Look.Ribbon(_.GetString("Congratulations!")),
        header,
        Look.Body(_.GetString("The last chance to get these awesome rewards:")),
        RewardSpawnPoint);
}
