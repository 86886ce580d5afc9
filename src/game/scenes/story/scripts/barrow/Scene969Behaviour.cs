namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The summer's finds from the passage, laid out on a tarpaulin by the mound, packed for the museum boat in the order of Eric's list.
/// A find is lifted, then lies wrapped on its straw; a tap on anything else is no wrong one, only nothing.
/// </summary>
public sealed class Scene969Behaviour : ListSearchScene
{
    private const float PickedSeconds = 0.6f;
    private const float FindScale = 1.1f;
    private const float LiftScale = 1.15f;
    private const float TarpScale = 1.05f;
    private const int TarpOrder = -3;
    private const int FindOrder = -2;

    // Where each find lies: on the tarpaulin, at the mouth of the passage, by the crates and the tent.
    private static readonly (ThingType Thing, string Prop, float X, float Y, float Turn)[] Layout =
    [
        (ThingType.Ball, "ball", -3.4f, -7.1f, 0),
        (ThingType.Skull, "skull", 1.3f, -8.1f, -4),
        (ThingType.Shild, "shild", 3.6f, -7.2f, 0),
        (ThingType.Standart, "standart", -3.7f, -4.3f, 4),
        (ThingType.Spear, "spear", 3.8f, -4.1f, -12),
        (ThingType.Helmet, "helmet", 0, -4.3f, 0),
        (ThingType.Lamp, "lamp", -1.2f, -7.9f, 10),
    ];

    private readonly Piece[] things = new Piece[Layout.Length];

    /// <summary>The finds on the list, in its order; each value is also the line that names it.</summary>
    public enum ThingType
    {
        Ball,
        Skull,
        Shild,
        Standart,
        Spear,
        Helmet,
        Lamp,
    }

    public override IReadOnlyList<Piece> Things => things;

    protected override bool IsMissWrong => false;

    // The tarpaulin and the finds lie behind the people: it is their ground, and they walk off it for the packing.
    protected override Node Template()
    {
        var items = new Node("Items").With(Piece.Art("hornmantle/tarp").Node.At(0, -7.6f).Scaled(TarpScale).InOrder(TarpOrder));
        foreach (var (thing, prop, x, y, turn) in Layout)
        {
            var piece = new Piece($"hornmantle/{prop}", margin: 0.1f).Named($"{thing}");
            var picked = new Node("Picked").With(Piece.Art("hornmantle/lifted").Node, Piece.Art($"hornmantle/{prop}").Node.At(0, 0.3f).Scaled(LiftScale));
            var packed = Piece.Art("hornmantle/parcel").Node.At(0, -0.2f);
            picked.SetActive(false);
            packed.SetActive(false);
            things[(int)thing] = piece;
            items.With(piece.At(x, y).Rotated(turn).Scaled(FindScale).InOrder(FindOrder).With(picked, packed));
        }

        return new Node().With(items, TargetLabel());
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasAsync(7, 17);
        if (Player.Playback.RiddlesEnabled)
        {
            await RequestSearchAsync(_.GetString("Help Eric pack"));
        }

        await PlayDelay(1);
        await PlayCompleteRiddleLayoutAsync();
        await PlayAssetAtIndexAsync(3);
        await PlayReplicaAtIndexAsync(18);
    }

    // Lifted in the gloves for a moment, then wrapped and laid on the straw.
    protected override async Task ShowFoundAsync(Piece thing)
    {
        var (picked, packed) = (thing.Node.Children[0], thing.Node.Children[1]);
        picked.SetActive(true);
        thing.Picture.Enabled = false;
        await PlayDelay(PickedSeconds);
        picked.SetActive(false);
        packed.SetActive(true);
    }
}
