/*
 * Shows a line of text on a card, beside a portrait that matches the pose. Template creates the
 * portrait and the label, so Say must not be called before it has run; a further call replaces
 * both text and face.
 */
namespace Kestrova.Tessaly.Scenes.House.Tutorial;

public enum CharacterPoseType
{
    None,
    PoseOne,
    PoseTwo,
    PoseThree,
}

/// <summary>Tamsel's face on a card with her words. The pointer goes through it.</summary>
public sealed class Speaker : Component
{
    private Image portrait = null!;
    private Label replicaText = null!;

    public void Say(string text, CharacterPoseType pose)
    {
        (replicaText.Text, replicaText.FontSize) = (text, TutorialNotes.FontSize);
        // None, or a number outside the enum, clears the portrait, while the text is still set.
        portrait.Sprite = pose switch
        {
            CharacterPoseType.PoseOne => Face("happy"),
            CharacterPoseType.PoseTwo => Face("thinking"),
            CharacterPoseType.PoseThree => Face("surprised"),
            _ => null,
        };
    }

    protected override Node Template() => Look.Card(1000, 290).Intangible().With(
        Look.Tile(250, 250, Palette.Rose).At(Anchor.Left, 20, 0).With(portrait = Look.Picture(null, 250, 250, Radius.Tile)),
        replicaText = Look.Body(width: 660, height: 240).At(Anchor.Right, -36, 0));

    private static Sprite Face(string emotion) => Sprite.Load(Stock.Portrait("tamsel", emotion));
}
