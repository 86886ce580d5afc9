using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene440Behaviour
{
    // On the right leaf of the door, which is a prop of the screenplay, by the join of the two leaves.
    private static readonly Vector2 LockPosition = new(0.55f, -2.1f);

    protected override Node Template()
    {
        PlaceBubble(-8.6f);
        keyTarget = new Piece("clasp/lock-plate").Named(KeyName);
        var turned = Piece.Art("clasp/keys-in-lock").At(0, 0.1f);
        turned.Alpha = 0.35f;
        var keys = new Draggable(Look.Icon(Sprite.Load(Stock.Prop("clasp/keys")), 180).Named("clasp/keys"),
            turned.Node.AddComponent(new BoxCollider(1.6f, 1.8f)));
        items.Add(new Piece("clasp/gilded-box").At(-0.7f, -4.3f).Scaled(0.8f));
        items.Add(new Piece("clasp/lantern").At(1.5f, -4.1f).Scaled(0.8f));
        return new Node().With(
            keyTarget.At(LockPosition).With(turned),
            itemsParent = new Node().With(items).Inactive(),
            riddleBehaviour = new(keys));
    }
}
