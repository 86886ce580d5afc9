/*
 * Builds the nodes of the colouring screen and fills the fields that the rest of the class works
 * with. Template makes the booster and palette groups first, because the bomb is given both, and
 * PaletteStrip sets ColorsScroll on the way. OnCreated and the later handlers rely on these fields
 * being set.
 */
using Kestrova.Tessaly.Scenes.Gameplay.Finish;
using Kestrova.Tessaly.Scenes.Gameplay.Streak;

namespace Kestrova.Tessaly.Scenes.Gameplay;

public sealed partial class GameplayUiBehaviour
{
    private const float PaletteHeight = 290;
    private const float PalettePadding = 24;
    private const float BoosterRowY = 370;

    protected override Node Template()
    {
        streaks = [new Streak1Behaviour(), new Streak2Behaviour(), new Streak3Behaviour()];
        var boosters = Look.Group(
            ZoomButton = new BoosterButton(CurrencyType.Zooms).At(Anchor.BottomRight, -Look.Margin - 208, BoosterRowY),
            FillButton = new BoosterButton(CurrencyType.Fills).At(Anchor.BottomRight, -Look.Margin, BoosterRowY));
        var palette = Look.Group(PalettePanel = PaletteStrip());
        // Holds what fades out together when the picture is complete. The result layout is its
        // sibling and not its child, so it stays visible through that fade.
        playLayout = Look.Group(
            StreakLayout = Look.Box(StreakBehaviour.Width, 116).With(streaks).At(Anchor.Top, 0, -Look.TopBarY),
            new GameplayStressBehaviour(gameplay).At(Anchor.Top, 0, -240),
            exitButton = Look.BackButton(),
            completeButton = Look.IconButton(Glyphs.Skip, Palette.Coral).Named("Complete").At(Anchor.TopLeft, Look.Margin, -230),
            new SettingsButtonBehaviour().At(Anchor.TopRight, -Look.Margin, -Look.TopBarY),
            palette,
            boosters,
            Bomb = new BombBehaviour(BoosterRowY, boosters, palette),
            hintBubbleSpawnPoint = Look.Group()).Fading();

        // The bar is never shown, but purchases announce themselves through it.
        var bar = new CurrencyBehaviour(CurrencyType.Gold, CurrencyType.Fills, CurrencyType.Zooms) { IsEnableDefault = false };
        return Look.Screen(playLayout, bar, resultLayout = new ResultLayoutBehaviour(gameplay.Camera)).Having(musicBehaviour);
    }

    private Node PaletteStrip()
    {
        // The window reaches above the panel, where the selected cell rises to.
        ColorsScroll = Look.ScrollRow(0, 0).Stretched(0, -30, 0, -30);
        // ScrollTo computes cell positions from this layout: no spacing, and PalettePadding before
        // the first cell. A change here must be made there too.
        var row = ColorsScroll.Content!.Get<RowLayout>()!;
        (row.Spacing, row.Padding) = (0, new(PalettePadding, 0));
        var panel = Look.Card(0, 0);
        (panel.BottomRadius, panel.Lip) = (0, 0);
        // The scroll row is a sibling of the panel, so it can reach beyond the panel's edges.
        return Look.Box(0, 0, Look.Tile(0, 0, Palette.Shadow, Radius.Card).Across(Anchor.Top, 120, 8), panel.Stretched(), ColorsScroll)
            .Across(Anchor.Bottom, PaletteHeight)
            .Named("Palette");
    }
}
