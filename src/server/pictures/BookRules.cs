/*
 * Shows each book with the player's progress and pays its step rewards. WithProgress works
 * everything out afresh from the finished pictures and the claims, so no separate progress has to
 * be kept in step. TakeBookReward relies on that same view to decide what is due, and returns a
 * new one after paying.
 */
namespace Kestrova.Tessaly.Server;

/// <summary>The gallery's books as one player has filled them, and the rewards along the way.</summary>
internal static class BookRules
{
    public static BooksWrapper Books(this Turn turn) => new() { Books = [.. turn.Catalogue.Books.Select(turn.WithProgress)] };

    public static BooksWrapper TakeBookReward(this Turn turn, string id)
    {
        // Searches all steps, reached or not, so that the lines below can tell a reward that is
        // due from one already taken or still too early.
        var book = turn.Books().Books.Find("book reward", book => book.Streaks.Any(step => step.Id == id));
        if (book.Rewards.FirstOrDefault(reward => reward.Id == id) is { } waiting)
        {
            turn.Claim(Key(id));
            turn.Grant(waiting);
        }
        else if (!turn.HasClaimed(Key(id)))
        {
            // A reward taken before does not come here: it pays nothing more and simply gets the
            // current books.
            throw Refusal.NotNow("Too few of the book's pictures are finished.");
        }

        return turn.Books();
    }

    private static Book WithProgress(this Turn turn, Book book)
    {
        var pictures = turn.Catalogue.Pictures.Where(picture => picture.Book == book.Id).ToList();
        var solved = pictures.Count(picture => turn.Completion(picture) is not null);
        // The id has to be set first, because the claim is looked up by it. The steps of book 7
        // become 7-0, 7-1 and so on, by position.
        var steps = book.Streaks
            .Select((step, index) => step with { Id = $"{book.Id}-{index}" })
            .Select(step => step with { IsCollected = turn.HasClaimed(Key(step.Id)) })
            .ToList();
        // With thresholds 5, 10 and 20, 12 solved pictures and the first step collected, only the
        // second is waiting.
        return book with
        {
            PuzzlesCount = pictures.Count,
            SolvedPuzzlesCount = solved,
            Streaks = steps,
            Rewards =
            [
                .. steps.Index()
                    .Where(step => step.Item.Threshold <= solved && !step.Item.IsCollected)
                    .Select(step =>
                        step.Item.Reward.As<BookReward>() with { Id = step.Item.Id, BookId = book.Id, Index = step.Index }),
            ],
        };
    }

    private static string Key(string rewardId) => $"book:{rewardId}";
}
