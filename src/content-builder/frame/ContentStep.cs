namespace Kestrova.Tessaly.ContentBuilder;

/// <summary>One kind of content: turns its sources into jobs. Every concrete step in this assembly is part of the build.</summary>
/// <param name="codeFolders">
/// The folders under <c>src/</c> whose code shapes this step's output, such as "content-builder/pictures" and "models".
/// A change in any of them runs the step's jobs again; a change elsewhere in the builder does not.
/// </param>
public abstract class ContentStep(params string[] codeFolders)
{
    public IReadOnlyList<string> CodeFolders => codeFolders;

    /// <summary>Runs whenever any source has changed, so slow work belongs in the jobs.</summary>
    public abstract IEnumerable<Job> Plan(SourceTree sources);

    public static IReadOnlyList<ContentStep> All() =>
    [
        .. typeof(ContentStep).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentStep)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (ContentStep)Activator.CreateInstance(type)!),
    ];
}
