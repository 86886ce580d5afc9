/*
 * Shows a spoken and written compliment over the screen after a decor has been installed. Render
 * plays the sounds, fades the node in and gives the replica the line that GetCongrats picks for
 * the room and item. A tap on the screen-wide CloseButton runs Close, which fades the node out.
 */
using Kestrova.Tessaly.Scenes.House.Tutorial;
using Kestrova.Tessaly.Scenes.Main.Tutorial;
using static Kestrova.Tessaly.Models.RoomItemType;

namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>Tamsel's word on the first new piece in a slot. It stays until it is tapped away.</summary>
public sealed class CongratsLayout : BehaviourBase
{
    private const float ReplicaY = Screen.Height - 620;

    private readonly TutorialReplicaBehaviour replica = new();

    public RichButton CloseButton { get; private set; } = null!;

    /// <summary>
    /// The arms are tried from the top, so the two livingroom ones must precede the general Floor
    /// or Wall arm. A Wall in the Livingroom gets the second line, a Wall in the Kitchen the third,
    /// and a Wall with RoomType.None falls through to the last. From Cupboard on, the room plays no
    /// part.
    /// </summary>
    public static string GetCongrats(RoomType roomType, RoomItemType itemType) => itemType switch
    {
        Floor when roomType == RoomType.Livingroom => _.GetString("Great choice!"),
        Wall when roomType == RoomType.Livingroom => _.GetString("Change is always a good thing!"),
        Floor or Wall when roomType != RoomType.None => _.GetString("It fits the interior perfectly!"),
        Cupboard => _.GetString("It's a good one!"),
        Fireplace => _.GetString("It's the coziest fireplace I've ever seen!"),
        Vase or Armchair or PotOnStand or Wardrobe or TableChairs or WallLamps or Sofa or TableLamp or WallCabinet or MansardWindow =>
            _.GetString("It fits the interior perfectly!"),
        Shelf or Carpet or Pouf or Curtains or Stand or Fridge or Bar or Bed or BedStand or Bra or MansardCarpet or Chair =>
            _.GetString("Great choice!"),
        Plant or Lamp or Flowers or DressingTable or PotOnFloor or Window or Lamps or Stools or CoffeeTable or Desk or MansardLamp
            or PendantLamp or MansardPouf => _.GetString("Excellent taste!"),
        _ => _.GetString("Sorry, I've got nothing to say."),
    };

    public void Render(RoomType roomType, RoomItemType itemType)
    {
        // One of two voices is drawn at random, and the confirming sound is played as well.
        MonoAudioBehaviour.Instance.Play(Chance.Value >= 0.5f ? Internal.VoiceGreat : Internal.VoiceAwesome);
        MonoAudioBehaviour.Instance.Play(Internal.DecorConfirm);
        Fade.In(Node).Forget();
        replica.Render(new(0, ReplicaY), GetCongrats(roomType, itemType), (int)CharacterPoseType.PoseOne);
    }

    public void Close()
    {
        // Closing a layout that is already hidden does nothing, so no fade starts on an inactive
        // node.
        if (Node.IsActive)
        {
            Fade.Out(Node).Forget();
        }
    }

    protected override Node Template()
    {
        var hint = Look.Pill(_.GetString("Tap to close")).At(Anchor.Top, 0, -650);
        // The button fills the screen while the hint is what it animates. The replica is
        // intangible so that a tap on it still reaches the button.
        CloseButton = new RichButton { AnimationTransform = hint }.Stretched();
        CloseButton.AddListener(Close);
        return Look.Group(CloseButton, replica.Intangible(), hint);
    }
}
