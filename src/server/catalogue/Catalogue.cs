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

        // The game's start waits for this, and the YAML and JSON readers each take a while to wake to each record, so the files
        // are read side by side. A failure is reported for the first of them in this order, as if they were read one by one.
        var economy = Task.Run(() => new Economy(files));
        var books = Task.Run(() => files.ReadJson<BooksWrapper>("catalogue/books.json").Books);
        var plot = Task.Run(() => files.ReadJson<Plot>("catalogue/chapters.json"));
        var pictures = Task.Run(() => files.ReadJson<PicturePuzzlesWrapper>("catalogue/pictures.json").Puzzles);
        var texts = Task.Run(() => files.Find("catalogue", "dictionary.*.json").SelectMany(files.ReadJson<L10nString[]>).ToList());
        var translations = Task.Run(() => new Translations(files));
        var animated = Task.Run(() => files.Find("pictures/animations", "*.zip").Select(Path.GetFileNameWithoutExtension).ToHashSet());
        storyText = new Lazy<Bundle>(() => files.ReadJson<Bundle>("catalogue/story.json"));

        Books = books.GetAwaiter().GetResult();
        Plot = plot.GetAwaiter().GetResult();
        var pictureList = pictures.GetAwaiter().GetResult();
        var textList = texts.GetAwaiter().GetResult();
        var translationTable = translations.GetAwaiter().GetResult();
        Economy = economy.GetAwaiter().GetResult();
        House = new HouseCatalogue(Economy.House);
        var animatedIds = animated.GetAwaiter().GetResult();
        Pictures = [.. pictureList.Select(picture =>
            Economy.EventPoints.AddTo(picture with { IsAnimated = animatedIds.Contains(picture.Id) }, IsPremium(picture)))];
        Texts = [.. textList.Concat(House.Texts).Select(translationTable.AddTo)];
        Checked = Task.Run(() => Economy.Check(files, this));
    }

    public string Folder { get; }

    /// <summary>
    /// The check that the files agree with one another, which runs while the server gets ready. A server that starts waits for
    /// it, and fails with its error.
    /// </summary>
    public Task Checked { get; }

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
