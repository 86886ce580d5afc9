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
        Economy = new Economy(files);
        House = new HouseCatalogue(Economy.House);
        Books = files.ReadJson<BooksWrapper>("catalogue/books.json").Books;
        Pictures =
        [
            .. files.ReadJson<PicturePuzzlesWrapper>("catalogue/pictures.json").Puzzles
                .Select(picture => Economy.EventPoints.AddTo(picture, IsPremium(picture))),
        ];
        Plot = files.ReadJson<Plot>("catalogue/chapters.json");
        storyText = new Lazy<Bundle>(() => files.ReadJson<Bundle>("catalogue/story.json"));
        Texts =
        [
            .. files.Find("catalogue", "dictionary.*.json").SelectMany(files.ReadJson<L10nString[]>)
                .Concat(House.Texts)
                .Select(new Translations(files).AddTo),
        ];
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
