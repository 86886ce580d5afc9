/*
 * Builds the window's node tree and assigns the fields that the rest of the class fills. Parts for
 * both states are made at once: the result tile and the finish button start inactive, and
 * RenderFinished shows them in place of the timer and the close button. Nodes that share a
 * position are therefore alternatives, not layers.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

public sealed partial class TournamentLeaderboardPopup
{
    private const float InnerWidth = 990;
    private const float ListHeight = 1320;
    /// <summary>
    /// Taken off the list's height when the tournament is over, to make room for the finish button:
    /// 1320 - 180 = 1140.
    /// </summary>
    private const float FinishButtonRoom = 180;

    /// <summary>
    /// The streak bar and the text about received rewards both stand at -510, and InitializeRewards
    /// shows one of them.
    /// </summary>
    protected override Node Template() => Look.Group(
        Look.Dimmer(),
        Look.Card(InnerWidth + 40, 2140, Radius.Dialog).At(0, -60).With(
            Banner().At(Anchor.Top, 0, -20),
            Look.Ribbon(_.GetString("Travelers Tournament"), Palette.Teal, 760).At(Anchor.Top, 0, 84),
            closeButton = Look.CloseButton().At(Anchor.TopRight, 24, 110),
            rewardsLayout = new LeaderboardRewardsLayout(830).At(Anchor.Top, -24, -510),
            rewardsCompletedTexts = Look.Body(_.GetString("All rewards have been already received!"), height: 240).At(Anchor.Top, 0, -510),
            leaderboardScroll = new LeaderboardScroll().Sized(LeaderboardItem.Width, ListHeight).At(Anchor.Top, 0, -780),
            finishButton = Look.Button(Palette.Leaf).Named("Finish").At(Anchor.Bottom, 0, 52).Inactive()));

    private Node Banner() => Look.Box(
        InnerWidth,
        470,
        Look.Picture(TournamentAssets.GetBanner(), InnerWidth, 470, Radius.Card)
            .With(tamselImage = Look.Icon(TournamentAssets.GetTamselSprite(), 400).At(Anchor.BottomLeft, 0, -4)),
        timerText = Look.Pill("", Palette.Violet, Glyphs.Clock).At(Anchor.BottomRight, -140, 32),
        finishLayoutObject = Result().At(Anchor.BottomRight, -140, 20).Inactive(),
        InfoButton = Look.IconButton(Glyphs.Info, Palette.Sky, 100).Named("Info").At(Anchor.BottomRight, -22, 26));

    private Node Result()
    {
        // Both marks lie in the same 160 by 160 box under the reward title. RenderFinished turns
        // on one of them, depending on whether there is a prize.
        finishRewardImage = Look.Icon(size: 160);
        finishNoRewardImage = Look.Stamp(Glyphs.Minus, Palette.Muted, 120);
        return Look.Tile(460, 350, Palette.Glass).With(
            Look.Caption(_.GetString("Finished").ToUpperInvariant(), TextSize.Title, 420, 100).At(Anchor.Top, 0, -8),
            Look.Row(
                0,
                Titled(_.GetString("Rank"), finishRank = new(160)),
                Titled(_.GetString("Reward"), Look.Box(160, 160, finishRewardImage, finishNoRewardImage))).At(Anchor.Bottom, 0, 16));

        static Node Titled(string title, Node mark) =>
            Look.Column(4, Look.Caption(title.ToUpperInvariant(), TextSize.Small, 210, 56), mark);
    }
}
