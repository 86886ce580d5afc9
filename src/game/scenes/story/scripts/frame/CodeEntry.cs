namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>What has been typed on the keypad of a lock.</summary>
public sealed class CodeEntry(string code)
{
    public string Text { get; private set; } = "";

    public bool IsFull => Text.Length == code.Length;

    public bool IsCorrect => Text == code;

    /// <summary>Whether it holds the code's symbols, in whatever order.</summary>
    public bool HasRightSymbols => Text.Order().SequenceEqual(code.Order());

    /// <summary>A symbol is taken as often as the code holds it, and once if the code does not.</summary>
    public bool TryEnter(char symbol)
    {
        if (IsFull || Text.Count(symbol) >= Math.Max(1, code.Count(symbol)))
        {
            return false;
        }

        Text += symbol;
        return true;
    }

    public void Clear() => Text = "";
}
