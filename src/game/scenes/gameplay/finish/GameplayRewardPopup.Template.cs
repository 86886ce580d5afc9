/*
 * Builds the reward window, with a counter for each currency above it and a tap area over the
 * whole screen. Tiles and counters for pass and tournament points start inactive, as does the tap
 * area; Fill and SetDelay in the other half of the class turn them on. Fill calls FitTiles last,
 * when it is settled which tiles show.
 */
namespace Kestrova.Tessaly.Scenes.Gameplay.Finish;

public sealed partial class GameplayRewardPopup
{
    private const float TileWidth = 250;

    /// <summary>
    /// Kept so that FitTiles can count and scale the row.
    /// </summary>
    private Node tiles = null!;

    protected override Node Template()
    {
        tiles = Look.Row(
            stars = Look.RewardTile(Icons.Star, width: TileWidth),
            gold = Look.RewardTile(Icons.GoldPile2, width: TileWidth),
            compasses = Look.RewardTile(Icons.Of(CurrencyType.BattlePassPoints), width: TileWidth).Inactive(),
            tournamentPoints = Look.RewardTile(Icons.Of(CurrencyType.TournamentPoints), width: TileWidth).Inactive());
        takeRewardButton = Look.Button(Palette.Leaf, _.GetString("Claim the reward"), width: 700);
        doubleRewardButton = Look.VideoButton("x2 " + _.GetString("Coins").ToLowerInvariant());
        doubleRewardButton.Text.IsUpperCase = false;
        // Shares a box with the buttons, which are still transparent or have faded out when the
        // bonus plays.
        bonusLayout.Inactive().With(Look.Slab(Palette.Violet, 740, 140, Radius.Round).Having(new PopIn()).With(Look.Row(
            20,
            bonusTitleText = Look.Word(maxWidth: 400).OnColor(Palette.Violet),
            Look.Icon(Icons.Gold, 84),
            bonusCoinText = Look.Word(size: TextSize.Heading, maxWidth: 160).OnColor(Palette.Violet))));
        var window = Look.Window(
            Look.DialogWidth,
            Look.Ribbon(_.GetString("Great job") + "!"),
            Look.Tile(400, 400, Palette.Sunlight, Radius.Round)
                .Having(new Mask { Radius = 200 })
                .With(Look.Illustration(Sprite.Load(Stock.Portrait("tamsel", "happy")), 400)),
            Look.Box(Look.ContentWidth, TileWidth * 1.1f, tiles),
            specialReward = new SpecialRewardBehaviour(),
            Look.Box(Look.ContentWidth, 150, buttons.With(takeRewardButton, doubleRewardButton), bonusLayout));
        return Look.Group(Look.Dimmer(), Look.Rays(1700), ClaimArea(), window, Counters(), Look.Confetti());
    }

    private Node ClaimArea()
    {
        var hint = Look.Caption(_.GetString("Tap to claim the reward"), height: 100).At(Anchor.Bottom, 0, 230);
        // Inactive until SetDelay, so early taps do not claim.
        claimButton = Look.Tappable(Look.Group(hint.Having(new AnimationZoomBehaviour())).Inactive(), hint);
        claimButton.AnimationTransform = hint;
        return claimButton;
    }

    private Node Counters() => Look.Row(
        44,
        goldItem = new CurrencyItemBehaviour(CurrencyType.Gold, opensShop: false),
        starsItem = new CurrencyItemBehaviour(CurrencyType.Stars, 170),
        battlePassPointsItem = new CurrencyBattlePassPointsBehaviour().Inactive(),
        tournamentPointsItem = new CurrencyTournamentPointsBehaviour(180).Inactive()).At(Anchor.Top, 14, -Look.TopBarY - 16);

    private void FitTiles()
    {
        // Each tile brings one gap and the last gap is taken off: three tiles need 750 plus two
        // gaps. The gold tile is never switched off, so the width stays above zero.
        var wanted = tiles.Children.Count(tile => tile.IsActive) * (TileWidth + Look.Gap) - Look.Gap;
        // Shrinks a row that is too wide, and never enlarges a narrow one.
        tiles.Scaled(Math.Min(1, Look.ContentWidth / wanted));
    }
}
