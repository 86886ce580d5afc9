using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene440Behaviour
{
    // At the edge of the right leaf of the door, which is a prop of the screenplay: the box of the lock is set in the stone of the
    // portal, and stays there when the door swings in.
    private static readonly Vector2 LockPosition = new(2.12f, -2.3f);

    protected override Node Template()
    {
        PlaceBubble(-8.6f);
        keyTarget = new Piece("clasp/lock-plate").Named(KeyName);
        var turned = Piece.Art("clasp/keys-in-lock").At(0, 0.1f);
        turned.Alpha = 0.35f;
        var keys = new Draggable(Look.Icon(Sprite.Load(Stock.Prop("clasp/keys")), 180).Named("clasp/keys"),
            turned.Node.AddComponent(new BoxCollider(1.6f, 1.8f)));
        items.Add(new Piece("clasp/gilded-box").At(-0.8f, -4.4f).Scaled(0.7f));
        items.Add(new Piece("clasp/lantern").At(1.3f, -4.2f).Scaled(0.8f));
        return new Node().With(
            keyTarget.At(LockPosition).With(turned),
            itemsParent = new Node().With(items).Inactive(),
            riddleBehaviour = new(keys));
    }
}
