namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A scene whose game is a board of coloured plates joined in pairs by wires drawn cell by cell: a press on a plate starts or takes
/// up a wire, a drag lays it, and the last lift that leaves every pair joined completes the game. The idle hint rests on a plate of
/// the first pair not yet joined.
/// </summary>
public abstract class ColourWireScene : MiniGameScene
{
    public ColourWireBoard Board { get; protected set; } = null!;

    /// <summary>Hears the board's touches for as long as the game runs.</summary>
    protected void PlayWires()
    {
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

    private void HintNext()
    {
        if (Board.Rules.Plates.FirstOrDefault(plate => plate.IsColoured && !Board.Rules.Wires.Any(wire => wire.IsConnected && wire.Contains(plate)))
            is { } plate)
        {
            Hint(Board.PlateNode(plate));
        }
    }
}
