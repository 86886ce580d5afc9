using System.Text.RegularExpressions;

namespace Kestrova.Tessaly.ContentBuilder.Tests;

/// <summary>
/// A Cyrillic letter that looks Latin slips into an English text unseen, and from then on every search for that text misses it,
/// a translation's key among them.
/// </summary>
public sealed partial class AlphabetTests
{
    private static readonly string[] Folders = ["content", "src"];

    private static readonly HashSet<string> TextFiles = [".cs", ".txt", ".po", ".md", ".yaml", ".yml", ".svg", ".json", ".xml"];

    // The Russian catalogues are Russian, and the language picker names Russian in its own letters.
    private static readonly HashSet<string> RussianFiles = ["content/locales/Ru.po", "content/locales/catalogue/Ru.po"];

    private static readonly Dictionary<string, string> RussianWords = new()
    {
        ["src/game/scenes/settings/LanguageSettingsBehaviour.cs"] = "Русский",
    };

    [Fact]
    public void No_cyrillic_letter_hides_in_the_content_or_the_code_outside_the_russian_catalogue()
    {
        var root = Root();
        var faults =
            from folder in Folders
            from file in Directory.EnumerateFiles(Path.Combine(root, folder), "*", SearchOption.AllDirectories)
            let relative = Path.GetRelativePath(root, file).Replace('\\', '/')
            where TextFiles.Contains(Path.GetExtension(file)) && !RussianFiles.Contains(relative)
            from numbered in File.ReadLines(file).Select((line, index) => (line, number: index + 1))
            let allowed = RussianWords.GetValueOrDefault(relative)
            where Cyrillic().IsMatch(allowed is null ? numbered.line : numbered.line.Replace(allowed, "", StringComparison.Ordinal))
            select $"{relative}:{numbered.number}: {numbered.line.Trim()}";

        Assert.Empty(faults);
    }

    private static string Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tessaly.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("The sources are not above " + AppContext.BaseDirectory);
    }

    [GeneratedRegex(@"\p{IsCyrillic}")]
    private static partial Regex Cyrillic();
}
