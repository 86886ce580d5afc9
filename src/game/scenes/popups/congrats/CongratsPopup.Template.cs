namespace Kestrova.Tessaly.Scenes;

public sealed partial class CongratsPopup
{
    // A finished picture fills the middle of the screen, so the words keep above it and Tamsel to its corner.
    private const float TextY = 740;
    private const float FigureX = -280;

    protected override Node Template() => Look.Group(
        backgroundImage = Look.Dimmer(),
        Look.Rays(1300).At(0, TextY),
        figure = Look.Illustration(Sprite.Load("cast/tamsel/figure-happy")).Sized(600, 1096).At(Anchor.Bottom, 0, 0).Inactive(),
        fireworksBehaviour = new FireworksBehaviour().At(0, TextY),
        completeText = Look.Hero(height: 340).At(0, TextY).Having(new PopIn()));
}
