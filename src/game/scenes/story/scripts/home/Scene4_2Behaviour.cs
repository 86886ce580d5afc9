/*
 * Plays the script around two games: picking the one right book, then typing the safe's code.
 * Digit and reset presses go through OnButtonClick, which changes currentCode, completes the game
 * or has RejectCode answer, and lastly calls RenderCode to match keys and lights to the entry.
 * With riddles off both games count as done at once, and the rest of the script plays the same.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Mom's bookcase: the right book uncovers a safe, and the numbers on the other spines spell its code.</summary>
public sealed partial class Scene4_2Behaviour : MiniGameScene
{
    /// <summary>
    /// Read from the spines by the verse on the door; its length also sets the number of lights.
    /// </summary>
    public const string RiddleCode = "3266";

    private const int TryCountForHint = 2;

    private readonly CodeEntry currentCode = new(RiddleCode);
    private readonly Dictionary<char, Piece> keys = [];
    private Piece[] books = [];
    private Shine[] riddleBooks = [];
    private Node[] correctLights = [];
    private CanvasGroup codeHint = null!;
    /// <summary>
    /// Counts rejected full codes only; a reset does not add to it.
    /// </summary>
    private int codeTryCount;

    public Piece RiddleBook { get; private set; } = null!;

    public Piece ResetKey { get; private set; } = null!;

    public IReadOnlyDictionary<char, Piece> Keys => keys;

    protected override async Task PlayScriptAsync()
    {
        PlaysOnSomeRuns(3);
        PlayBackgroundAudioAtIndex(0);
        await RequestInteractionAsync(_.GetString("Find the book:\nThe Adventures of Tom Sawyer"), StartBookGame, withSkip: false);
        AnalyticsWrapper.Event(Taps.SceneBookFound);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicaAtIndexAsync(1);
        await PlayAssetAtIndexAsync(1);
        await PlayReplicasAsync(2, 3);
        await RequestInteractionAsync(_.GetString("Enter the code"), StartCodeGame, withSkip: true);
        AnalyticsWrapper.Event(Taps.SceneSafeOpened);
        await PlayAssetAtIndexAsync(2, accelerateLock: true);
        await PlayCompleteRiddleLayoutAsync();
        await PlayReplicasFromIndexAsync(6);
    }

    /// <summary>
    /// With riddles off the start action is never called, so no picks are set up, but the analytics
    /// events after each game are still sent.
    /// </summary>
    private Task RequestInteractionAsync(string task, Action start, bool withSkip) =>
        Player.Playback.RiddlesEnabled ? PlayGameAsync(task, start, withSkip) : Task.CompletedTask;

    private void StartBookGame()
    {
        Hint(RiddleBook);
        OnPick(books, OnBookClick);
    }

    private void OnBookClick(Piece book)
    {
        if (book == RiddleBook)
        {
            book.Node.SetActive(false);
            Complete();
        }
        else
        {
            PlayIncorrectTapEffect();
            Remark(0);
        }
    }

    private void StartCodeGame()
    {
        Array.ForEach(riddleBooks, shine => shine.Play());
        OnPick([.. keys.Values, ResetKey], OnButtonClick);
    }

    private void OnButtonClick(Piece key)
    {
        if (key == ResetKey)
        {
            currentCode.Clear();
        }
        else if (!currentCode.TryEnter(keys.First(pair => pair.Value == key).Key))
        {
            // A digit the entry does not take gives no sound, no punch and no redraw.
            return;
        }

        PlayAudioClip(Clip("switch"));
        key.Node.KillTweens(complete: true);
        key.TweenPunchScale(-0.12f, 0.2f).Forget();
        // Asked before IsFull, so that the last right digit opens the safe and does not fall
        // through to the rejection.
        if (currentCode.IsCorrect)
        {
            Array.ForEach(riddleBooks, shine => shine.Stop());
            Complete();
        }
        else if (currentCode.IsFull)
        {
            RejectCode();
        }

        // Comes last, since RejectCode has emptied the entry by then and all keys and lights go
        // out; after a right code they stay lit.
        RenderCode();
    }

    private void RejectCode()
    {
        // Equality, not "at least", so the hint fades in once, at the second rejected code, and
        // stays.
        if (++codeTryCount == TryCountForHint)
        {
            codeHint.Node.SetActive(true);
            codeHint.TweenAlpha(1, 1).Forget();
        }

        // Has to be read before the entry is cleared below. Without right symbols the other remark
        // comes only at every second rejection: the 2nd, 4th, 6th.
        if (currentCode.HasRightSymbols)
        {
            Remark(5);
        }
        else if (codeTryCount % TryCountForHint == 0)
        {
            Remark(4);
        }

        PlayAssetAtIndex(3, accelerateLock: true);
        currentCode.Clear();
        Vibration.Failure(onlyUseIfHapticSupported: false);
    }

    private void RenderCode()
    {
        foreach (var (symbol, key) in keys)
        {
            // A repeated digit lights its key once but adds a light each time: "326" shows three
            // keys and three lights, and the last 6 adds only a light.
            key.Picture.Sprite = KeyFace(isOn: currentCode.Text.Contains(symbol));
        }

        foreach (var (index, light) in correctLights.Index())
        {
            light.SetActive(index < currentCode.Text.Length);
        }
    }
}
