namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The parts that several of the pass's popups are made of.</summary>
internal static class PassLook
{
    private const float CellWidth = 180;

    /// <summary>The first two words of a title, one over the other.</summary>
    public static Node TwoWords(string title) =>
        Look.Column(0).With(title.ToUpperInvariant().Split(' ').Take(2).Select(word => Look.Hero(word, height: 150)));

    /// <summary>Room for the cells of <see cref="ShowRewards"/>, which scrolls when they are many.</summary>
    public static ScrollView RewardShelf() => Look.ScrollList(Look.ContentWidth, 0);

    /// <summary>Lists rewards in cells that only show them.</summary>
    public static void ShowRewards(this ScrollView shelf, BattlePassSeason season, IEnumerable<BattlePassDayReward> rewards)
    {
        const int Columns = 4;
        const float RowPitch = BattlePassRewardItemBehaviour.Height + Look.Gap;
        shelf.Content!.DestroyChildren();
        var grid = shelf.Content.Add(Look.Grid(Columns, CellWidth, BattlePassRewardItemBehaviour.Height));
        foreach (var reward in rewards)
        {
            grid.Add(new BattlePassRewardItemBehaviour(CellWidth))
                .Render(new(season, HasGoldTickect: true) { IsLocked = true, Reward = reward });
        }

        // Half a row peeps out, to say that there is more.
        shelf.Node.Height = RowPitch * Math.Min(MathF.Ceiling((float)grid.Children.Count / Columns), 2.5f);
    }
}
