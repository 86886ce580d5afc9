namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The quarry's fuse board, whose cut wires Tamsel joins again, colour to colour, so that the lamps come back.</summary>
public sealed partial class Scene216Behaviour : MiniGameScene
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

    public ColourWireBoard Board { get; private set; } = null!;

    private Node riddleObject = null!;

    /// <summary>A board of the scene's own, as it is when the game starts.</summary>
    public static ColourWires NewRules() => new(5, 5, RiddlePoints);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0);
        await PlayAssetAtIndexAsync(0);
        await PlayRiddleAsync(_.GetString("Match the same colors"), RequestInteraction);
    }

    private void RequestInteraction()
    {
        riddleObject.SetActive(true);
        HintNext();
        OnDown(finger =>
        {
            if (!Board.Rules.Press(Board.PlateAt(finger.WorldPosition)))
            {
                PlayIncorrectTapEffect();
            }

            Board.Redraw();
        });
        OnHeld(finger =>
        {
            var move = Board.Rules.Drag(Board.PlateAt(finger.WorldPosition));
            if (move == ColourWires.WireMove.Connected)
            {
                PlayAudioClip(Clip("spark"));
            }

            if (move != ColourWires.WireMove.None)
            {
                Board.Redraw();
            }
        });
        OnUp(finger =>
        {
            var isComplete = Board.Rules.Release();
            Board.Redraw();
            if (isComplete)
            {
                Complete();
            }
            else
            {
                HintNext();
            }
        });
    }

    // The idle hint shows a plate of the first pair that is not yet joined.
    private void HintNext()
    {
        if (Board.Rules.Plates.FirstOrDefault(plate => plate.IsColoured && !Board.Rules.Wires.Any(wire => wire.IsConnected && wire.Contains(plate)))
            is { } plate)
        {
            Hint(Board.PlateNode(plate));
        }
    }
}
