namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The rules of a word search in which a message is hidden one word to a row, among rows of random letters. The part of a word after
/// an "@" is found already; words of one or two letters are found by themselves once the longer ones are.
/// </summary>
public sealed class LetterGrid
{
    /// <summary>Rows of random letters added to the rows of words.</summary>
    public const int ExtraEmptyLines = 5;

    private const char Given = '@';
    private const int ShortWord = 2;

    private readonly List<CharsLine> lines = [];

    /// <param name="random">Draws a whole number from the first up to, and not with, the second.</param>
    public LetterGrid(string message, string alphabet, Func<int, int, int> random)
    {
        var words = message.Split(' ');
        Columns = words.Max(word => word.Length);
        var rows = words.Length + ExtraEmptyLines;
        HashSet<int> fillers = [];
        while (fillers.Count < ExtraEmptyLines)
        {
            fillers.Add(random(0, rows));
        }

        var next = 0;
        for (var i = 0; i < rows; i++)
        {
            var written = fillers.Contains(i) ? "" : words[next++];
            var isGiven = written.Contains(Given);
            var word = isGiven ? written[(written.IndexOf(Given) + 1)..] : written;
            var start = random(0, Columns - word.Length + 1);
            var chars = Enumerable.Range(0, Columns)
                .Select(k => word.Length > 0 && k >= start && k < start + word.Length ? word[k - start] : alphabet[random(0, alphabet.Length)])
                .ToArray();
            var line = new CharsLine(i, word, chars, start);
            if (isGiven && word.Length > 0)
            {
                line.SelectedWord = word;
            }

            lines.Add(line);
        }
    }

    public int Columns { get; }

    public IReadOnlyList<CharsLine> Lines => lines;

    /// <summary>The rows whose words are still to be found, short words among them.</summary>
    public int WordsLeft => lines.Count(line => !line.IsFound);

    public bool IsComplete => WordsLeft == 0;

    /// <summary>Offers the letters from one column to another of a row, in either order.</summary>
    /// <returns>The rows that this completes: none for a wrong choice, more than one once only short words are left.</returns>
    public IReadOnlyList<CharsLine> Choose(int row, int fromColumn, int toColumn)
    {
        var line = lines[row];
        var (first, last) = (Math.Min(fromColumn, toColumn), Math.Max(fromColumn, toColumn));
        var chosen = new string(line.Chars[first..(last + 1)]);
        if (line.Word.Length == 0 || chosen != line.Word)
        {
            return [];
        }

        // A word found again is struck through again.
        List<CharsLine> found = [line];
        line.SelectedWord = chosen;
        if (!lines.Any(other => other.Word.Length > ShortWord && !other.IsFound))
        {
            found.AddRange(lines.Where(other => other.Word.Length is > 0 and <= ShortWord && !other.IsFound));
            found.Skip(1).ToList().ForEach(other => other.SelectedWord = other.Word);
        }

        return found;
    }

    /// <summary>One row of the grid; <see cref="Word"/> is empty in a row of random letters.</summary>
    public sealed class CharsLine(int row, string word, char[] chars, int startWordIndex)
    {
        public int Row => row;

        public string Word => word;

        public char[] Chars => chars;

        public int StartWordIndex => startWordIndex;

        public string SelectedWord { get; set; } = "";

        public bool IsFound => word.Length == 0 || SelectedWord == word;
    }
}
