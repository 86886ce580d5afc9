namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Halvard's grandfather's shelf of sagas, swept clear: every book that a held finger passes over is knocked off and falls out of the
/// picture, each on its own flight, until no more than three tenths of the front row are left. With riddles off the books stay, and
/// the banner, the find behind them and the last lines still come.
/// </summary>
public sealed partial class Scene943Behaviour : MiniGameScene
{
    /// <summary>The height of the world to which a knocked book falls, far below the picture.</summary>
    public const float EndPointY = -35;

    /// <summary>The share of the books that may be left on the shelves.</summary>
    public const float EndSessionPercent = 0.3f;

    private const float FadeSeconds = 3;

    private readonly List<Piece> currentBooks = [];
    private float endSession;

    /// <summary>The books still on the shelves.</summary>
    public IReadOnlyList<Piece> CurrentBooks => currentBooks;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        foreach (var book in Books)
        {
            book.Picture.Alpha = 1;
        }

        await PlayReplicasAsync(0, 1);
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(_.GetString("Remove the books from the shelves"), RequestSwipeBooks);
        }

        PlayAudioClip(Clip("solved"));
        await PlayCompleteRiddleLayoutAsync();

        // The books that are left fade as the find behind them comes to light, and are gone before the clasp is read.
        await Task.WhenAll(FadeOutAsync(), PlayAssetAtIndexAsync(0));
        await PlayReplicasAsync(2, 4);
    }

    /// <summary>Fades every book on the shelves away together.</summary>
    public Task FadeOutAsync() => Task.WhenAll(Books.Select(book => PlayTween(book.Picture.TweenAlpha(0, FadeSeconds))));

    private void RequestSwipeBooks()
    {
        currentBooks.Clear();
        currentBooks.AddRange(Books.Where(book => book.Node.IsActiveInScene && book.Area.IsRunning));
        endSession = currentBooks.Count * EndSessionPercent;
        Hint(currentBooks[0].Node);
        OnHeld(OnFingerSet);
    }

    private void OnFingerSet(Finger finger)
    {
        HideHint();
        var point = finger.WorldPosition;
        if (currentBooks.FirstOrDefault(book => book.Area.Contains(point)) is not { } book)
        {
            return;
        }

        currentBooks.Remove(book);
        Move(book, new(point.X, EndPointY));
        if (currentBooks.Count <= endSession)
        {
            Complete();
        }
    }

    // Each book has its flight of its own, so that several fall at once.
    private void Move(Piece book, Vector2 endPosition)
    {
        var root = book.Node;
        root.SortingOrder = (root.SortingOrder ?? 0) + 1;
        Vibration.Light(true);
        PlayAudioClip(Clip("paper"));
        Tween.Sequence()
            .AppendInterval(0.5f)
            .Append(root.TweenLocalY(root.LocalPosition.Y + 1.9f, 1.2f))
            .Append(root.TweenScale(1.2f, 0.8f))
            .Append(Tween.Value(() => root.Depth, depth => root.Depth = depth, -1.2f, 0.8f))
            .Append(root.TweenWorldPosition(endPosition, 1.8f).Ease(Ease.InQuad))
            .Forget();
    }
}
