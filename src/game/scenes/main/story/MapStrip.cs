namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>The strip of map on which a route leads from card to card. It is as long as its node is made wide.</summary>
public sealed class MapStrip : Component
{
    /// <summary>The length of one sheet, and so the distance from one card to the next.</summary>
    public const float Pitch = 840;

    private const float Height = 420;

    protected override Node Template() => Look.Box(0, Height).Having(new Mask());

    // The sheets begin half a pitch early, which puts their joins, and what is drawn at them, between the cards.
    protected override void OnResized()
    {
        for (var sheet = Node.Children.Count; sheet * Pitch < Node.Width + Pitch; sheet++)
        {
            Node.Add(Look.Picture(Sprite.Load("art/main/map"), Pitch + 2, Height).At(Anchor.Left, (sheet - 0.5f) * Pitch, 0));
        }
    }
}
