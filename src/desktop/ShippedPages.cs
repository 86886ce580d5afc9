namespace Kestrova.Tessaly.Desktop;

/// <summary>The short pages that ship beside the game (its terms and its privacy policy), and what the game may open.</summary>
public static class ShippedPages
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "pages");

    public static string Address(string page) => new Uri(Path.Combine(Folder, page)).AbsoluteUri;

    /// <summary>Web and mail addresses, and the game's own pages; the system would just as readily run any other file.</summary>
    public static bool IsOpenable(Uri address) => address.Scheme switch
    {
        "https" or "http" or "mailto" => true,
        "file" => Path.GetDirectoryName(Path.GetFullPath(address.LocalPath)) == Path.GetFullPath(Folder)
            && Path.GetExtension(address.LocalPath) == ".html"
            && File.Exists(address.LocalPath),
        _ => false,
    };
}
