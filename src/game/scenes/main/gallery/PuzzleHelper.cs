/*
 * Keeps the ids of new pictures as one text in the player's preferences, each id followed by a
 * comma. Every query splits that text again, so there is no cached copy to keep in step. Adding
 * and removing both end in Store, which saves first and then notifies, so a listener such as the
 * gallery badge counts the new state.
 */
namespace Kestrova.Tessaly.Scenes.Main.Gallery;

/// <summary>The pictures that came out of boxes and that the player has not yet seen in their books.</summary>
public static class PuzzleHelper
{
    private const char Separator = ',';

    private static readonly AppLocal<Subject<Unit>> Changes = new(() => new());

    /// <summary>Sends once for each picture that gains or loses its mark.</summary>
    public static Observable<Unit> RefreshListener => Changes.Value;

    private static string Stored => PrefsStorage.Instance.NewPuzzles;

    /// <summary>
    /// The text ends in a comma, so a plain split would yield an empty last piece; with empties
    /// dropped, "a,b," counts as 2.
    /// </summary>
    private static string[] Ids => Stored.Split(Separator, StringSplitOptions.RemoveEmptyEntries);

    public static int NewPuzzlesCount() => Ids.Length;

    public static bool IsNewPuzzle(string pictureId) => Ids.Contains(pictureId);

    public static IReadOnlyList<string> GetBookNewPuzzles(string bookId) =>
        [.. Ids.Intersect(Db.Instance.Content.Puzzles.Where(picture => picture.Book == bookId).Select(picture => picture.Id))];

    public static void SetNewPuzzle(string pictureId)
    {
        if (!IsNewPuzzle(pictureId))
        {
            Store(Stored + pictureId);
        }
    }

    public static void RemoveNewPuzzle(string pictureId)
    {
        if (IsNewPuzzle(pictureId))
        {
            var pieces = Stored.Split(Separator).ToList();
            pieces.Remove(pictureId);
            Store(string.Join(Separator, pieces));
        }
    }

    /// <summary>
    /// GetBookNewPuzzles returns a finished list, so the stored text can change while the loop
    /// runs. Listeners are told once for each id removed.
    /// </summary>
    public static void RemoveNewPuzzles(string bookId) => GetBookNewPuzzles(bookId).ForEach(RemoveNewPuzzle);

    private static void Store(string pieces)
    {
        PrefsStorage.Instance.NewPuzzles = pieces + Separator;
        Changes.Value.OnNext(Unit.Default);
    }
}
