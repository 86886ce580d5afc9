namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Lupe's store in Mérida, the morning they leave: thirteen pieces of gear on her list of what the forest wants, found one by one
/// on her shelves and floor in the order of the list. A press on anything else is a wrong one.
/// </summary>
public sealed class Scene838Behaviour : ListSearchScene
{
    private const float GearScale = 0.9f;

    // Where each thing lies: three shelves, and the floor under them.
    private static readonly (ThingType Thing, string Prop, float X, float Y, float Turn)[] Layout =
    [
        (ThingType.Machete, "machete", 3.9f, -1.6f, -6),
        (ThingType.Pick, "pick", -3.2f, -7.2f, 0),
        (ThingType.Axe, "axe", 1, -7.1f, 8),
        (ThingType.Bag, "bag", -3.5f, -1, 0),
        (ThingType.Bottle, "bottle", -1.3f, 3.1f, 0),
        (ThingType.Lights, "lights", -3.6f, 2.95f, 0),
        (ThingType.Shovel, "shovel", 3.8f, -6.8f, 10),
        (ThingType.Mat, "mat", -3.4f, -5.35f, 0),
        (ThingType.Rope, "rope", 3.6f, 2.95f, 0),
        (ThingType.Medkit, "medkit", 1.1f, 2.8f, 0),
        (ThingType.Shoes, "shoes", 1.2f, -1.25f, 0),
        (ThingType.Tent, "tent", 0.2f, -5.05f, 0),
        (ThingType.Pot, "pot", -0.9f, -1.2f, 0),
    ];

    private readonly Piece[] things = new Piece[Layout.Length];

    /// <summary>The gear on the list, in its order; each value is also the line that names it.</summary>
    public enum ThingType
    {
        Machete,
        Pick,
        Axe,
        Bag,
        Bottle,
        Lights,
        Shovel,
        Mat,
        Rope,
        Medkit,
        Shoes,
        Tent,
        Pot,
    }

    public override IReadOnlyList<Piece> Things => things;

    protected override Node Template()
    {
        var shelves = new Node("Gear");
        foreach (var (thing, prop, x, y, turn) in Layout)
        {
            var piece = new Piece($"tienda/{prop}", margin: 0.1f).Named($"{thing}");
            var mark = Piece.Art("tienda/found").InOrder(3);
            mark.Node.SetActive(false);
            things[(int)thing] = piece;
            shelves.With(piece.At(x, y).Rotated(turn).Scaled(GearScale).InOrder(2).With(mark.Node.At(0.5f, 0.4f)));
        }

        return new Node().With(shelves, TargetLabel());
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (Player.Playback.RiddlesEnabled)
        {
            await RequestSearchAsync(_.GetString("Find the things on the list"));
            await PlayCompleteRiddleLayoutAsync();
        }
    }
}
