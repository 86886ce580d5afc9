using System.Collections.Concurrent;
using System.Globalization;

namespace Kestrova.Tessaly.Server;

/// <summary>Everything that the server reads from the content folder, parsed and checked. It never changes.</summary>
internal sealed class Catalogue
{
    private static readonly ConcurrentDictionary<string, Catalogue> Loaded = [];

    private readonly Lazy<Bundle> storyText;
    private readonly string stamp;

    private Catalogue(ContentFiles files, string stamp)
    {
        this.stamp = stamp;
        Folder = files.Folder;
        Version = files.Read("version.txt", text => uint.Parse(text, CultureInfo.InvariantCulture));

        // The game's start waits for this, and the YAML and JSON readers each take a while to wake.
        var economy = Task.Run(() => new Economy(files));
        Books = files.ReadJson<BooksWrapper>("catalogue/books.json").Books;
        Plot = files.ReadJson<Plot>("catalogue/chapters.json");
        storyText = new Lazy<Bundle>(() => files.ReadJson<Bundle>("catalogue/story.json"));
        var pictures = files.ReadJson<PicturePuzzlesWrapper>("catalogue/pictures.json").Puzzles;
        var texts = files.Find("catalogue", "dictionary.*.json").SelectMany(files.ReadJson<L10nString[]>).ToList();
        var translations = new Translations(files);

        Economy = economy.GetAwaiter().GetResult();
        House = new HouseCatalogue(Economy.House);
        Pictures = [.. pictures.Select(picture => Economy.EventPoints.AddTo(picture, IsPremium(picture)))];
        Texts = [.. texts.Concat(House.Texts).Select(translations.AddTo)];
        Economy.Check(files, this);
    }

    public string Folder { get; }

    public uint Version { get; }

    public IReadOnlyList<PicturePuzzle> Pictures { get; }

    /// <summary>Without any player's progress.</summary>
    public IReadOnlyList<Book> Books { get; }

    public Plot Plot { get; }

    public Bundle StoryText => storyText.Value;

    public IReadOnlyList<L10nString> Texts { get; }

    public Economy Economy { get; }

    public HouseCatalogue House { get; }

    public IEnumerable<CutScene> CutScenes => Plot.Chapters.SelectMany(chapter => chapter.CutScenes);

    public IEnumerable<Scene> Scenes => CutScenes.SelectMany(cutScene => cutScene.Scenes);

    /// <summary>Servers in one process share a folder's catalogue for as long as its files stay as they are.</summary>
    public static Catalogue Shared(string folder)
    {
        var files = new ContentFiles(Path.GetFullPath(folder));
        var stamp = files.Stamp();
        return Loaded.TryGetValue(files.Folder, out var known) && known.stamp == stamp
            ? known
            : Loaded[files.Folder] = new Catalogue(files, stamp);
    }

    public PicturePuzzle Picture(string id) => Pictures.Find("picture", picture => picture.Id == id);

    public bool IsPremium(PicturePuzzle picture) => Books.Any(book => book.Id == picture.Book && book.IsPremium);

    public CutScene CutScene(string id) => CutScenes.Find("cut scene", cutScene => cutScene.Id == id);

    public Scene Scene(string? id) => Scenes.Find("scene", scene => scene.Id == id);
}
