using System.Globalization;
using System.Text;
using NGettext;
using NGettext.Loaders;

namespace Kestrova.Tessaly.Utils;

/// <summary>The application's catalogue of translations. With none loaded, every text stays English.</summary>
public sealed class Messages(ICatalog catalog)
{
    public const string ResourceFmt = "Messages.{0}";

    private static readonly AppLocal<Messages?> Registered = new(() => null);

    public ICatalog Catalog => catalog;

    /// <summary>The registered instance. Only when there is none is one made, from the catalogue given.</summary>
    public static Messages UnsafeInstance(ICatalog? catalog = null) => Registered.Value ??= new(catalog ?? new Catalog());

    public static Messages Initialize(CultureInfo culture, string language)
    {
        Registered.Value = null;
        try
        {
            var code = language.Length > 0 ? language : culture.Name.FirstToUpper();
            var bytes = Resources.ReadBytes($"locales/{string.Format(ResourceFmt, code)}.mo");
            var parser = new MoFileParser(Encoding.UTF8, autoDetectEncoding: false);
            return UnsafeInstance(bytes is null ? null : new Catalog(new MoLoader(new MemoryStream(bytes), parser), culture));
        }
        catch (Exception)
        {
            Log.Warning(Events.UnsafeCatalog);
            return UnsafeInstance();
        }
    }
}

/// <summary>Translates an interface text; the English text is the key. A lambda parameter named _ hides this class.</summary>
public static class _
{
    public static string GetString(string key) => Messages.UnsafeInstance().Catalog.GetString(key);
}
