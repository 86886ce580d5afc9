namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Good Coat on the bay below the stones with his knife, the figures and no way in. Askel gives Tamsel the axe; she swings it once
/// into the ice at Good Coat's feet, over the spring, and for that one line the axe stands in the lip of the shore with the snow
/// jumping round it, while the crack runs out and the snowmobile goes through. Good Coat holds his knife until he throws it up on the
/// bank; the axe is in Askel's hands until he gives it to Tamsel, and in hers until it goes into the ice; and when Good Coat speaks from
/// the lake the broken ice and the black water stand round him.
/// </summary>
public sealed class Scene1029Behaviour : SceneBehaviour
{
    private const int BankRaised = 9;
    private const int BankLowered = 0;
    private const int AxeOrder = 8;
    private const float BankY = -10.6f;
    private const float HoleY = -9.6f;
    private const string Askel = "askel";
    private const string Tamsel = "tamsel";

    private Node tamselWithAxe = null!;
    private SpriteRenderer bottomBackgroundSprite = null!;
    private Node hole = null!;

    protected override Node Template()
    {
        tamselWithAxe = new Node("TamselWithAxe").InOrder(AxeOrder).With(
            Piece.Art("standing-stones/swing").Node.At(-0.6f, -4.6f),
            Piece.Art("nest/axe").Node.At(1.4f, -7.7f).Rotated(-150));
        tamselWithAxe.SetActive(false);
        bottomBackgroundSprite = Piece.Art("standing-stones/bank").At(0, BankY).InOrder(BankLowered);
        hole = Piece.Art("standing-stones/hole").Node.At(0, HoleY).InOrder(AxeOrder);
        hole.SetActive(false);
        return new Node().With(bottomBackgroundSprite, tamselWithAxe, hole);
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await ClockWait(1.5);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, 9, Wheel.SetCharacter);
        Wear(Askel, "askel");
        Wear(Tamsel, "tamsel-snow-axe");
        await PlayReplicasAsync(10, 16, Wheel.SetCharacter);
        PlayAssetAtIndex(1);
        tamselWithAxe.SetActive(true);
        bottomBackgroundSprite.Node.SortingOrder = BankRaised;
        await PlayReplicaAtIndexAsync(17);
        await ClockWait(0.5);
        tamselWithAxe.SetActive(false);
        bottomBackgroundSprite.Node.SortingOrder = BankLowered;
        Wear(Tamsel, "tamsel-snow");
        await PlayReplicaAtIndexAsync(18, Wheel.SetCharacter);
        hole.SetActive(true);
        await PlayReplicaAtIndexAsync(19, Wheel.SetCharacter);
        hole.SetActive(false);
        await PlayReplicasFromIndexAsync(20, Wheel.SetCharacter);
    }

    private void Wear(string person, string look)
    {
        var skeleton = (Skeleton)Stage.Actor(person);
        skeleton.SetSkin(look);
        skeleton.ResetSlots();
    }
}
