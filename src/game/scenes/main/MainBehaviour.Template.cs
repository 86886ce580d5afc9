/*
 * Builds the node tree of the Story tab: a stretched column with the chapter page over the widget
 * row, a foot with the boxes and the play button, and a download notice in the top right corner.
 * Building it also fills LevelButton and effectButton, which Initialize writes to, so the template
 * has to be built before Initialize runs.
 */
using Kestrova.Tessaly.Scenes.LiveEvents;
using Kestrova.Tessaly.Scenes.Main.Downloads;
using Kestrova.Tessaly.Scenes.Main.Missions.Bomb;

namespace Kestrova.Tessaly.Scenes.Main;

public sealed partial class MainBehaviour
{
    private const float FootHeight = 300;

    /// <summary>
    /// The column's bottom inset is the foot's offset plus its height, so with 30 and 300 above the
    /// bar the page ends where the foot begins.
    /// </summary>
    protected override Node Template() => Look.Group(
        Look.Group(Page, Widgets()).Having(new ColumnLayout { Spacing = 28 })
            .Stretched(0, 200, 0, Look.NavigationBarHeight + FootHeight + 30),
        Look.Box(Screen.ReferenceWidth, FootHeight, new BoxLayoutBehaviour(), PlayButton())
            .At(Anchor.Bottom, 0, Look.NavigationBarHeight + 30),
        new DownloadNoticeBehaviour().At(Anchor.TopRight, -Look.Margin - 16, -Look.TopBarY - 132));

    /// <summary>What comes and goes with events and offers. Each is <see cref="WidgetShelf.WidgetSize"/> square.</summary>
    private Node Widgets()
    {
        var shelf = new WidgetShelf();

        shelf.With(BattlePass, Tournament);

        shelf.With(new BombsMissionInfoMainBehaviour(), new FortuneWheelIndicatorBehaviour(), new SafeIndicatorBehaviour());
        return shelf;
    }

    private Node PlayButton()
    {
        LevelButton = Look.Button(Palette.Leaf, width: 560, height: 184).Named("LevelButton");
        return Look.Box(560, 184, LevelButton).Having(effectButton = new PlayButtonEffectBehaviour());
    }
}
