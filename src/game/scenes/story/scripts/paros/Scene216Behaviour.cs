namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The quarry's fuse board, whose cut wires Tamsel joins again, colour to colour, so that the lamps come back.</summary>
public sealed partial class Scene216Behaviour : ColourWireScene
{
    public const string Red = "#C30805";
    public const string Green = "#4BB32B";
    public const string Blue = "#0C73BC";

    private const float CellSize = 1.45f;

    private static readonly ColourWires.ConnectPair[] RiddlePoints =
    [
        new(Red, new(2, 2), new(2, 0)),
        new(Green, new(4, 0), new(2, 1)),
        new(Blue, new(1, 0), new(4, 4)),
    ];

    private Node riddleObject = null!;

    /// <summary>A board of the scene's own, as it is when the game starts.</summary>
    public static ColourWires NewRules() => new(5, 5, RiddlePoints);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0);
        await PlayAssetAtIndexAsync(0);
        await PlayRiddleAsync(_.GetString("Match the colours"), RequestInteraction);
    }

    private void RequestInteraction()
    {
        riddleObject.SetActive(true);
        PlayWires();
    }
}
