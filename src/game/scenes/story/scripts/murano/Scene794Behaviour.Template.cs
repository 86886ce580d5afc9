namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene794Behaviour
{
    // The wallet lies open on a crate of the fish stall, where the camera closes in; the cheque is tucked at the back.
    private static readonly Vector2 WalletAt = new(4, 0.2f);

    private readonly List<Piece> things = [];

    protected override Node Template()
    {
        // Low enough that the task above reads whole, and still clear of the cheque.
        PlaceBubble(3.5f);
        var root = new Node().Named("Wallet");
        root.With(Piece.Art("rialto/wallet-open").At(WalletAt).InOrder(1).Node);
        foreach (var (name, prop, at, turn) in (ReadOnlySpan<(string, string, Vector2, float)>)
            [("Check", "rialto/cheque", new(0.2f, 0.9f), -4), ("Pass", "rialto/pass", new(-1.1f, -0.2f), 6), ("Purse", "rialto/purse", new(1.2f, -0.5f), -8)])
        {
            var thing = new Piece(prop).Named(name);
            things.Add(thing);
            root.With(thing.At(WalletAt + at).Rotated(turn).InOrder(2 + things.Count).Node);
        }

        return root;
    }
}
