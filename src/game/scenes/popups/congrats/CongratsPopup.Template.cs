namespace Kestrova.Tessaly.Scenes;

public sealed partial class CongratsPopup
{
    private const float TextY = 590;

    protected override Node Template() => Look.Group(
        backgroundImage = Look.Dimmer(),
        Look.Rays(1300).At(0, TextY),
        figure = Look.Illustration(Sprite.Load("cast/tamsel/figure-happy")).Sized(750, -FigureDownY).At(Anchor.Bottom, 0, 0).Inactive(),
        fireworksBehaviour = new FireworksBehaviour().At(0, TextY),
        completeText = Look.Hero(height: 340).At(0, TextY).Having(new PopIn()));
}
