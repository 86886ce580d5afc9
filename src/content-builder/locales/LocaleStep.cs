using Kestrova.Tessaly.Models;

namespace Kestrova.Tessaly.ContentBuilder.Locales;

/// <summary>
/// Compiles the translations: <c>content/locales/&lt;Code&gt;.po</c> for the game's interface, and
/// <c>content/locales/catalogue/&lt;Code&gt;.po</c> for the titles and descriptions that the server sends.
/// </summary>
public sealed class LocaleStep() : ContentStep("content-builder/locales")
{
    private const string CatalogueFolder = "locales/catalogue/";

    public override IEnumerable<Job> Plan(SourceTree sources) =>
        from file in sources.Under("locales", ".po")
        select file.Path.StartsWith(CatalogueFolder, StringComparison.Ordinal) ? ForServer(file) : ForGame(file);

    private static Job ForGame(SourceFile file) => new(file.Path, [file], output =>
        output.Write($"{OutputTree.Resources}locales/Messages.{file.Name}.mo", MoFile.Write(PoFile.Read(file))));

    private static Job ForServer(SourceFile file) => new(file.Path, [file], output =>
        output.Write($"{OutputTree.Server}catalogue/translations.{file.Name}.json", Json.AsJsonStringUnsafe(PoFile.Read(file))));
}
