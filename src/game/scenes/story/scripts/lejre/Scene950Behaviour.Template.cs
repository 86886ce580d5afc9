/*
 * Sets up what the booking scene draws on: Template looks up the actors, loads the pictures and
 * hangs the bubble's anchors on the camera. PlayScriptAsync then swaps topBackground for marko
 * after the call, and hands the sprites to the phone's applications.
 */
using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene950Behaviour
{
    // This screen's room above and below the open phone.
    private const float BubbleAbovePhone = 7.6f;
    private const float BubbleBelowPhone = -8.6f;

    private Node marko = null!;
    private Node speaker = null!;
    private Node topBackground = null!;
    private Sprite contactSprite = null!;
    private Sprite[] houseSprites = [];
    private Sprite[] ticketSprites = [];
    private Sprite docsSprite = null!;
    /// <summary>
    /// Moved by MoveAnchors: above the phone while a house is spoken of, below it once the rental
    /// ends.
    /// </summary>
    private Node anchors = null!;

    /// <summary>
    /// Replaces the bubble positions' default heights, 16 and -9, with 7.6 and -8.6.
    /// </summary>
    protected override Node Template()
    {
        (ReplicaTopPosition, ReplicaBottomPosition) = (new(0, BubbleAbovePhone), new(0, BubbleBelowPhone));
        marko = Stage.Actor("halvard-flat/lejre-map").Node.Inactive();
        speaker = Stage.Actor("wiltshire/phone-speaker").Node.Inactive();
        topBackground = Stage.Actor("halvard-flat/tree-page").Node;
        contactSprite = Sprite.Load(Stock.Portrait("ridoz"));
        // Same order as the names in PlayScriptAsync, so that each picture keeps its own name.
        houseSprites = [.. new[] { "lejre/house-greenleaf", "lejre/house-pinemount", "lejre/house-ducklake" }.Select(Load)];
        ticketSprites = [.. new[] { "lejre/night-train", "lejre/sleeper-ticket", "lejre/berth" }.Select(Load)];
        docsSprite = Load("lejre/booking-doc");

        // The bubble's anchor rides with the camera, so that above and below the phone stay where the phone is.
        anchors = Stage.Node.Find(StageSet.AnchorDefaultName)!;
        anchors.SetParent(Stage.Camera.Lens.Node);
        return new Node();
    }

    private static Sprite Load(string prop) => Sprite.Load(Stock.Prop(prop));
}
