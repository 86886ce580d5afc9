/*
 * Finds the portrait and the backdrop of a duel's opponent. Both public methods go through
 * LoadAsset, which looks the id up in one table on the background runner and passes the pair it
 * finds to the method's own loader. A portrait is a stored sprite, whereas a backdrop is composed
 * by Flatten from the layers of a place.
 */
using SkiaSharp;

namespace Kestrova.Tessaly.Scenes.BlocksPuzzle;

/// <summary>The pictures of an opponent, out of the story's cast and places. An unknown opponent has none.</summary>
public static class BlocksPuzzleResourceLoader
{
    private const int BackgroundShrink = 2;

    /// <summary>
    /// Ids are matched exactly, case included, so "Butler" is found and "butler" is not. Person and
    /// place are separate because either can recur: "Detective" and "Vantrell" share a person in
    /// two places, and "TaxiDriver" and "Policeman" share a street. Nothing writes to the table
    /// once it is built, so background loads can read it at the same time.
    /// </summary>
    private static readonly Dictionary<string, (string Person, string Place)> Opponents = new()
    {
        ["Butler"] = ("butler", "manor"),
        ["Jill"] = ("jill", "cafe"),
        ["Claude"] = ("claude", "museum"),
        ["Dorran"] = ("dorran", "park"),
        ["GrandmaTing"] = ("grandma-ting", "jungle"),
        ["Mr.Tao"] = ("mr-tao", "study"),
        ["Stranger"] = ("stranger", "lagoon-night"),
        ["Nancy"] = ("nancy", "chengdu-suite"),
        ["Michael"] = ("michael", "office"),
        ["Detective"] = ("vantrell", "office"),
        ["Vantrell"] = ("vantrell", "inn-back-door"),
        ["Jack"] = ("jack", "road"),
        ["Zudarud"] = ("zudarud", "tomb"),
        ["Bandit"] = ("bandit", "desert-camp"),
        ["TaxiDriver"] = ("taxi-driver", "cairo-street"),
        ["Policeman"] = ("policeman", "cairo-street"),
        ["Constable"] = ("constable", "london-bridge"),
        ["DonGuiseppe"] = ("don-guiseppe", "manor"),
        ["Zir"] = ("zir", "stone-circle"),
        ["Luciano"] = ("luciano", "cafe"),
        ["Boy"] = ("boy", "rio-beach"),
        ["Baltazar"] = ("baltazar", "corcovado"),
        ["OldLady"] = ("old-lady", "living-room"),
        ["MexicanMerchant"] = ("merchant", "rio-street"),
        ["Tom"] = ("tom", "london-street"),
        ["Conrad"] = ("conrad", "conrad-shop"),
        ["Stavros"] = ("stavros", "museum-storeroom"),
        ["Despina"] = ("despina", "paros-workshop"),
        ["Manolis"] = ("manolis", "paros-harbour"),
        ["Clem"] = ("clem", "inn-bar"),
        ["Pilar"] = ("pilar", "paris-cafe"),
        ["Weiner"] = ("weiner", "hacienda-patio"),
        ["Amos"] = ("amos", "sacbe-road"),
        ["Verger"] = ("verger", "jelling-church"),
        ["Ivy"] = ("ivy", "dining-car"),
    };

    public static Task<Sprite?> LoadOpponent(string opponentId) => LoadAsset(opponentId, look => Sprite.Find(Stock.Portrait(look.Person)));

    public static Task<Sprite?> LoadBackground(string opponentId) => LoadAsset(opponentId, look => Flatten(look.Place));

    private static Task<Sprite?> LoadAsset(string opponentId, Func<(string Person, string Place), Sprite?> load) =>
        App.Current.Background.Run(() => Opponents.TryGetValue(opponentId, out var look) ? load(look) : null);

    /// <summary>A place's layers as one picture. It is only a backdrop, so it may be soft.</summary>
    private static Sprite Flatten(string place)
    {
        // Halving both sides leaves a quarter of the pixels to draw and keep.
        var size = new SKImageInfo(Stock.PlaceWidth / BackgroundShrink, Stock.PlaceHeight / BackgroundShrink);
        using var surface = SKSurface.Create(size);
        // Layers are painted in the order of PlaceLayers, each over those before it, so that order
        // decides what covers what. A layer that isn't found is left out, and the rest still make
        // a picture.
        foreach (var layer in Stock.PlaceLayers.Select(name => Sprite.Find(Stock.PlaceLayer(place, Daylight.Dusk, name))).NotNull())
        {
            // Both copies are disposed on each turn, so the layers' pixels don't pile up in
            // memory.
            using var pixels = layer.ToBitmap(size.Width, size.Height);
            using var image = SKImage.FromBitmap(pixels);
            surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        }

        // The snapshot is an image of its own, so it outlives the surface, which is disposed on
        // return.
        return Sprite.FromImage(surface.Snapshot(), place);
    }
}
