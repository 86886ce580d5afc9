namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Good Coat on the bay below the stones with his knife, the figures and no way in. Askel gives Tamsel the axe; she swings it once
/// into the ice at Good Coat's feet, over the spring, and for that one line the axe stands in the lip of the shore with the snow
/// jumping round it, while the crack runs out and the snowmobile goes through.
/// </summary>
public sealed class Scene1029Behaviour : SceneBehaviour
{
    private const int BankRaised = 9;
    private const int BankLowered = 0;
    private const int AxeOrder = 8;
    private const float BankY = -10.6f;

    private Node tamselWithAxe = null!;
    private SpriteRenderer bottomBackgroundSprite = null!;

    protected override Node Template()
    {
        tamselWithAxe = new Node("TamselWithAxe").InOrder(AxeOrder).With(
            Piece.Art("standing-stones/swing").Node.At(-0.6f, -4.6f),
            Piece.Art("nest/axe").Node.At(1.4f, -7.7f).Rotated(-150));
        tamselWithAxe.SetActive(false);
        bottomBackgroundSprite = Piece.Art("standing-stones/bank").At(0, BankY).InOrder(BankLowered);
        return new Node().With(bottomBackgroundSprite, tamselWithAxe);
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await ClockWait(1.5);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, 16, Wheel.SetCharacter);
        PlayAssetAtIndex(1);
        tamselWithAxe.SetActive(true);
        bottomBackgroundSprite.Node.SortingOrder = BankRaised;
        await PlayReplicaAtIndexAsync(17);
        await ClockWait(0.5);
        tamselWithAxe.SetActive(false);
        bottomBackgroundSprite.Node.SortingOrder = BankLowered;
        await PlayReplicasFromIndexAsync(18, Wheel.SetCharacter);
    }
}
