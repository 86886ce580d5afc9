/*
 * Plays the dialogue, then runs a word search over a LetterGrid made from the message.
 * RequestInteraction builds the grid, strikes any word that counts as found from the start, and
 * hooks up the finger. While it is held, OnFingerSet picks the row and the letters under the
 * slide; on release, OnFingerUp has Grid.Choose judge them and CompleteLine marks what was found.
 * The two handlers share currentLine and selectedCharacters, and rows holds the letters on screen
 * by row and column.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The word search of Olivia's paper, whose rows hide a message for her: one word to a row, read by sliding along it. Tamsel reads
/// the puzzles page first, and it gives way to the grid.
/// </summary>
public sealed partial class Scene238Behaviour : MiniGameScene
{

    private readonly List<CharacterBehaviour[]> rows = [];
    private readonly List<CharacterBehaviour> selectedCharacters = [];
    private Tween? completeLineTweener;
    private LetterGrid.CharsLine? currentLine;

    /// <summary>
    /// Template sizes the pools from this message and RequestInteraction builds the grid from it,
    /// so it has to be set before either runs and stay the same.
    /// </summary>
    public Scene238Behaviour() => RiddleMessage = _.GetString("Use a payphone and call @6835419");

    public LetterGrid Grid { get; private set; } = null!;

    /// <summary>The width and height of a letter's cell, in units; narrower when a translation has a longer word.</summary>
    public Vector2 CharacterSize { get; private set; }

    private string RiddleMessage { get; }

    /// <summary>The letter at a row and a column.</summary>
    public Node Letter(int row, int column) => rows[row][column].Node;

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0);
        await PlayAssetAtIndexAsync(0);
        await PlayRiddleAsync(TaskText(RiddleMessage.Split(' ').Count(word => word.Length > 0)), RequestInteraction);
    }

    private static string TaskText(int wordsLeft) => string.Format(null, _.GetString("Find the words in the rows\nWords left: {0}"), wordsLeft);

    private void RequestInteraction()
    {
        Grid = new(RiddleMessage, _.GetString("abcdefghijklmnopqrstuvwxyz"), Chance.Range);
        BuildGrid();
        riddleObject.SetActive(true);
        foreach (var line in Grid.Lines.Where(line => line.Word.Length > 0 && line.IsFound))
        {
            CompleteLine(line, line.StartWordIndex, line.StartWordIndex + line.Word.Length - 1);
        }

        InteractiveInfo.Initialize(TaskText(Grid.WordsLeft));
        HintNext();
        OnHeld(OnFingerSet);
        OnUp(OnFingerUp);
    }

    private void OnFingerSet(Finger finger)
    {
        var start = Stage.Camera.Lens.ScreenToWorld(finger.StartScreenPosition);
        var current = finger.WorldPosition;
        // The row is chosen by where the finger went down, not by where it is now, so a slide that
        // drifts up or down stays in its row.
        currentLine = Grid.Lines.FirstOrDefault(line => MathF.Abs(start.Y - rows[line.Row][0].Node.WorldPosition.Y) < CharacterSize.Y / 2);
        selectedCharacters.Clear();
        if (currentLine is null)
        {
            // Kept as it was: a finger held beside the rows is told so in every frame.
            PlayIncorrectTapEffect();
            return;
        }

        var half = CharacterSize.X / 2;
        var (left, right) = (MathF.Min(start.X, current.X), MathF.Max(start.X, current.X));
        foreach (var character in rows[currentLine.Row])
        {
            var x = character.Node.WorldPosition.X;
            // A cell counts as soon as the slide overlaps it: with cells 0.62 wide, a slide
            // between 0.1 and 0.7 from the grid's left edge takes the first two, whichever way it
            // went.
            var isSelected = left < x + half && right > x - half;
            character.ChangeState(isSelected ? CharacterState.AnimateUp : CharacterState.AnimateDown);
            if (isSelected)
            {
                selectedCharacters.Add(character);
            }
        }
    }

    private void OnFingerUp(Finger finger)
    {
        if (selectedCharacters.Count == 0 || currentLine is not { } line)
        {
            return;
        }

        var columns = selectedCharacters.Select(character => Array.IndexOf(rows[line.Row], character)).Order().ToList();
        var found = Grid.Choose(line.Row, columns[0], columns[^1]);
        if (found.Count == 0)
        {
            Array.ForEach(rows[line.Row], character => character.ChangeState(CharacterState.AnimateDown));
        }

        foreach (var row in found)
        {
            // The result can hold rows other than the one slid along. That one is struck over the
            // selected letters, the others over the span of their own word.
            var (from, to) = row == line ? (columns[0], columns[^1]) : (row.StartWordIndex, row.StartWordIndex + row.Word.Length - 1);
            CompleteLine(row, from, to);
        }

        selectedCharacters.Clear();
        if (Grid.IsComplete)
        {
            HideHint();
            // The last strike has only begun to grow here, so Complete waits for its tween to end.
            completeLineTweener?.OnComplete(Complete).Forget();
        }
        else if (found.Count > 0)
        {
            HintNext();
        }
    }

    private void CompleteLine(LetterGrid.CharsLine line, int from, int to)
    {
        for (var k = from; k <= to; k++)
        {
            rows[line.Row][k].ChangeState(CharacterState.Complete);
        }

        // A band in use is active, so the first inactive one is free; First throws if none is
        // left.
        var strike = strikePool.First(band => !band.Node.IsActive);
        var left = rows[line.Row][from].Node.LocalPosition.X - (CharacterSize.X / 2);
        var width = rows[line.Row][to].Node.LocalPosition.X - left + (CharacterSize.X / 2);
        strike.Node.At(left, rows[line.Row][from].Node.LocalPosition.Y).SetActive(true);
        // The band starts one letter wide and grows to its full length: for three cells of 0.62
        // the width is 1.86 and the scale begins at a third.
        strike.Node.Scale = new(CharacterSize.X / width, 1);
        strike.Bar.Node.At(width / 2, 0).Sized(width, StrikeHeight * CharacterSize.Y);
        completeLineTweener = strike.Node.TweenScale(Vector2.One, 1);
        InteractiveInfo.Initialize(TaskText(Grid.WordsLeft));
        PlayAudioClip(Clip("correct"));
    }

    // The idle hint points at the first letter of the first word still hidden.
    private void HintNext()
    {
        if (Grid.Lines.FirstOrDefault(line => !line.IsFound && line.Word.Length > 2) is { } line)
        {
            Hint(rows[line.Row][line.StartWordIndex].Node);
        }
    }
}
