/*
 * Compiles small gettext sources with the LocaleStep and reads the result with NGettext, so that
 * the written catalogue is held against a reader other than the builder's own. Faulty sources must
 * end in a ContentException that carries the right line.
 */
using Kestrova.Tessaly.ContentBuilder.Locales;
using NGettext;

namespace Kestrova.Tessaly.ContentBuilder.Tests;

public sealed class LocaleStepTests
{
    [Fact]
    public void A_gettext_reader_finds_the_finished_translations()
    {
        var (path, bytes) = Build(
            """
            msgid ""
            msgstr "Language: ru\n"

            #: a comment
            msgid "Level "
            "{0}"
            msgstr ""
            "\"Уровень\"\n{0}"

            #, fuzzy
            msgid "Shop"
            msgstr "Лавка"

            msgid "Play"
            msgstr "Играть"

            msgid "Skip"
            msgstr ""
            """);
        var catalog = new Catalog(new MemoryStream(bytes));
        string[] texts = ["Level {0}", "Shop", "Play", "Skip"];

        Assert.Equal("app/resources/locales/Messages.Ru.mo", path);
        // GetString gives back the key when it finds no translation, so the fuzzy "Shop" and the
        // empty "Skip" come out in English. The key "Level {0}" is found only if the pieces of its
        // msgid were joined.
        Assert.Equal(["\"Уровень\"\n{0}", "Shop", "Играть", "Skip"], texts.Select(text => catalog.GetString(text)));
    }

    /// <summary>
    /// A placeholder that differs from the original is reported at the msgid, and a repeated text
    /// at its second msgid, hence 1 and 3 in the first two cases.
    /// </summary>
    [Theory]
    [InlineData("msgid \"Level {0}\"\nmsgstr \"Niveau {1}\"", 1)]
    [InlineData("msgid \"a\"\nmsgstr \"b\"\nmsgid \"a\"\nmsgstr \"c\"", 3)]
    [InlineData("msgid \"a\"\nmsgid \"b\"\nmsgstr \"c\"", 1)]
    [InlineData("msgid \"a\"\nmsgstr \"unclosed", 2)]
    [InlineData("msgid \"a\"\nmsgid_plural \"as\"", 2)]
    [InlineData("msgstr \"a\"", 1)]
    public void A_faulty_source_is_reported_with_its_line(string source, int line) =>
        Assert.Equal(line, Assert.Throws<ContentException>(() => Build(source)).Error.Line);

    private static (string Path, byte[] Bytes) Build(string source)
    {
        var output = new JobOutput();
        Assert.Single(new LocaleStep().Plan(new SourceTree([new SourceFile("locales/Ru.po", source)]))).Run(output);
        return Assert.Single(output.Files);
    }
}
