namespace Kestrova.Tessaly.ContentBuilder.Locales;

/// <summary>Compiles each <c>content/locales/&lt;Code&gt;.po</c> into the catalogue that the game loads for that language.</summary>
public sealed class LocaleStep() : ContentStep("content-builder/locales")
{
    public override IEnumerable<Job> Plan(SourceTree sources) =>
        sources.Under("locales", ".po").Select(file => new Job(file.Name, [file], output =>
            output.Write($"{OutputTree.Resources}locales/Messages.{file.Name}.mo", MoFile.Write(PoFile.Read(file)))));
}
