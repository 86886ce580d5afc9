namespace Kestrova.Tessaly.Desktop;

/// <summary>The content builder's output: a folder "content" beside the program or above it, as it is in a build tree.</summary>
public static class BuiltContent
{
    public static string Root => field ??= Locate();

    public static string Server => Path.Combine(Root, "server");

    public static string Resources => Path.Combine(Root, "app", "resources");

    public static string Icon => Path.Combine(Resources, "art", "icons", "palette.svg");

    /// <summary>Points an application at the packaged resources and the built-in bundles.</summary>
    public static AppOptions WithGameContent(this AppOptions options) => options with
    {
        ResourceFolder = Resources,
        StreamingFolder = Path.Combine(Root, "app", "streaming"),
        Version = typeof(TessalyGame).Assembly.GetName().Version!.ToString(3),
    };

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "app")))
            {
                return candidate;
            }
        }

        throw new LaunchException("The game's content is missing; \"dotnet build\" makes it.");
    }
}
