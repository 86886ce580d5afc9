/*
 * Splits a source file into tokens and nests them into statements. Parse queues the tokens of the
 * whole file, and ParseBlock calls itself on that same queue at each opening brace, returning at
 * the matching closing one.
 */
using System.Text.RegularExpressions;

namespace Kestrova.Tessaly.ContentBuilder.Pictures;

/// <summary>One statement of a sketch: words up to a semicolon or the line's end, and the block in braces that may follow.</summary>
internal sealed partial record Statement(SourceFile File, int Line, IReadOnlyList<string> Words, IReadOnlyList<Statement> Block)
{
    public static IReadOnlyList<Statement> Parse(SourceFile file)
    {
        // The added semicolon ends a statement with its line, so an opening brace must stand on
        // the line of its command. Text after "//" is dropped.
        var tokens = new Queue<(string Text, int Line)>(
            from line in file.Text.Split('\n').Index()
            from token in Token().Matches(line.Item.Split("//")[0] + ";")
            select (token.Value, line.Index + 1));
        return ParseBlock(file, tokens, openedAt: null);
    }

    public ContentException Error(string reason) => File.Error(Line, reason);

    private static List<Statement> ParseBlock(SourceFile file, Queue<(string Text, int Line)> tokens, int? openedAt)
    {
        List<Statement> statements = [];
        List<string> words = [];
        while (tokens.TryDequeue(out var token))
        {
            if (token.Text is not (";" or "{" or "}"))
            {
                words.Add(token.Text);
                continue;
            }

            if (token.Text == "{" && words.Count == 0)
            {
                throw file.Error(token.Line, "A block needs a command before it.");
            }

            // Semicolons with no words before them, as on blank lines, make no statement.
            if (words.Count > 0)
            {
                statements.Add(new Statement(file, token.Line, words, token.Text == "{"
                    ? ParseBlock(file, tokens, token.Line)
                    : []));
                // The statement keeps the old list, so clearing it instead would empty the
                // statement.
                words = [];
            }

            if (token.Text == "}")
            {
                return openedAt is null ? throw file.Error(token.Line, "This brace closes nothing.") : statements;
            }
        }

        return openedAt is { } line ? throw file.Error(line, "This brace is never closed.") : statements;
    }

    /// <summary>
    /// A bar is a token even without spaces around it, but counts as a word.
    /// </summary>
    [GeneratedRegex(@"[{};|]|[^\s{};|]+")]
    private static partial Regex Token();
}
