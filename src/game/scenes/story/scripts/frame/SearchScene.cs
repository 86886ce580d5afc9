namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>A game of finding things by tapping them, where a tap on nothing is a wrong one.</summary>
public abstract class SearchScene : MiniGameScene
{
    /// <summary>The piece that brings the search closer to its end.</summary>
    public abstract Piece Wanted { get; }

    /// <summary>A touch handler that takes the touched piece out of the game and plays the answer to it, with input locked.</summary>
    protected Action<Finger> Finding(IEnumerable<Piece> pieces, Func<Piece, Task> onFound, Action? onMiss = null) => finger =>
    {
        if (Piece.Under(finger, pieces) is { } piece)
        {
            piece.Area.Enabled = false;
            Lock(() => onFound(piece));
        }
        else
        {
            PlayIncorrectTapEffect();
            onMiss?.Invoke();
        }
    };
}
