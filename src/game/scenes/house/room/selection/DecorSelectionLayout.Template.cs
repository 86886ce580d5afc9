/*
 * Builds the panel's card, with both decor groups in a row along its top and the control layout at
 * its bottom.
 */
namespace Kestrova.Tessaly.Scenes.House.Room;

public sealed partial class DecorSelectionLayout
{
    private const float TopControlsHeight = 170;

    protected override Node Template() => Look.Group(
        movableRoot = Look.Card(1050, 590).Having(new PopIn()).With(
            Look.Row(0, defaultDecorGroup, passDecorGroup).At(Anchor.Top, 0, -24),
            controlLayout.At(Anchor.Bottom, 0, 36)));
}
