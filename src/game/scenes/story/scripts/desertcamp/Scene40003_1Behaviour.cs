namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The camp's old radio: a tap takes its back panel off, and the five wires that somebody pulled are joined again, each from a plate
/// of its colour to the other, cell by cell, with no two in one cell. There is no paid skip.
/// </summary>
public sealed partial class Scene40003_1Behaviour : ColourWireScene
{
    public const string Red = "#C30805";
    public const string Green = "#4BB32B";
    public const string Blue = "#0C73BC";
    public const string White = "#EDEDE8";
    public const string Yellow = "#FAE24A";

    private const float CellSize = 1.3f;

    private static readonly ColourWires.ConnectPair[] RiddlePoints =
    [
        new(Red, new(1, 3), new(0, 5)),
        new(Green, new(0, 1), new(5, 3)),
        new(Blue, new(1, 1), new(5, 4)),
        new(White, new(1, 2), new(1, 4)),
        new(Yellow, new(3, 1), new(4, 4)),
    ];

    /// <summary>Where the back panel is, which any tap takes off.</summary>
    public Node Cover { get; private set; } = null!;

    /// <summary>Whether a tap has taken the panel off.</summary>
    public bool IsCoverOpened { get; private set; }

    private Node riddleObject = null!;

    /// <summary>The radio's board, as it is when the game starts.</summary>
    public static ColourWires NewRules() => new(6, 6, RiddlePoints);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicaAtIndexAsync(0);

        // The panel comes off whether riddles are on or not, and with no skip; its tap goes with the game, or with the scene.
        await PlayGameAsync(_.GetString("Tap to open the cover"), () =>
        {
            PointAt(Cover);
            OnTap(_ =>
            {
                IsCoverOpened = true;
                Complete();
            });
        }, withSkip: false);
        await PlayAssetAtIndexAsync(0);

        // The plates are there to be seen, once the panel is off, while Tamsel says what was done to them.
        riddleObject.SetActive(true);
        await PlayReplicaAtIndexAsync(1);
        await PlayRiddleAsync(_.GetString("Join the contacts of the same colour to bring the radio back"), PlayWires, withSkip: false);
    }
}
