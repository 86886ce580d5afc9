using Kestrova.Tessaly.Scenes.Main;

namespace Kestrova.Tessaly.Scenes.House.Room;

/// <summary>The panels that show while the player is in a room.</summary>
public sealed class RoomUiBehaviour(NotAvailableLayout notAvailableLayout) : Component
{
    // Over the top controls too.
    private const int Modal = 10;

    public ProgressRewardLayout ProgressRewardLayout { get; } = new();

    public DecorSelectionLayout DecorSelectionLayout { get; } = new();

    public CongratsLayout CongratsLayout { get; } = new();

    public ArtifactInfoLayout ArtifactInfoLayout { get; } = new();

    public KeysInfoBehaviour KeysInfoLayout { get; } = new();

    public NotAvailableLayout NotAvailableLayout => notAvailableLayout;

    public void Disable()
    {
        // Merely hidden, the panel would leave its unbought preview standing in the room.
        DecorSelectionLayout.Cancel();
        ArtifactInfoLayout.SetActive(false);
        CongratsLayout.SetActive(false);
        KeysInfoLayout.Hide(isFade: false);
        ProgressRewardLayout.SetActive(false);
    }

    protected override Node Template()
    {
        KeysInfoLayout.Node.Add(Look.Dimmer()).Node.SendToBack();
        return Look.Group(
            ProgressRewardLayout.At(Anchor.Bottom, -20, 20).Fading(0).Inactive(),
            DecorSelectionLayout.Fading(0).Inactive(),
            CongratsLayout.Fading(0).Inactive().InOrder(Modal),
            ArtifactInfoLayout.Fading(0).Inactive().InOrder(Modal),
            KeysInfoLayout.InOrder(Modal));
    }
}
