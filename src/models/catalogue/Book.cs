/*
 * Holds the gallery's books as JSON carries them and picks them out by kind or id. The type text
 * alone decides a book's kind, and the extension methods search the wrapper's list afresh on each
 * call, keeping its order.
 */
namespace Kestrova.Tessaly.Models;

/// <summary>A picture book of the gallery, with the user's progress in it.</summary>
public sealed record Book : IJsonSerializable
{
    public const string StoryKey = "story";
    public const string PremiumKey = "premium";

    [JsonProperty("id")] public string Id { get; init; } = "";
    [JsonProperty("type")] public string Type { get; init; } = "";
    [JsonProperty("progressLevel")] public int ProgressLevel { get; init; }
    [JsonProperty("solvedPuzzlesCount")] public int SolvedPuzzlesCount { get; init; }
    [JsonProperty("puzzlesCount")] public int PuzzlesCount { get; init; }
    [JsonProperty("puzzlesGoldCost")] public int PuzzlesGoldCost { get; init; }
    [JsonProperty("streak")] public IReadOnlyList<StreakReward> Streaks { get; init; } = [];

    /// <summary>The rewards that wait to be taken.</summary>
    [JsonProperty("rewards")] public IReadOnlyList<BookReward> Rewards { get; init; } = [];

    /// <summary>
    /// Compared exactly, case included, so a book with another type, such as the empty default, is
    /// neither premium nor story and appears in neither filtered array.
    /// </summary>
    [JsonIgnore] public bool IsPremium => Type == PremiumKey;
    [JsonIgnore] public bool IsStory => Type == StoryKey;
}

/// <summary>The gallery's books in display order.</summary>
public sealed record BooksWrapper : IJsonSerializable
{
    [JsonProperty("books")] public IReadOnlyList<Book> Books { get; set; } = [];
}

/// <summary>Sorts and finds books.</summary>
public static class BookExtensions
{
    public static Book[] GetPremiumBooks(this BooksWrapper books) => [.. books.Books.Where(book => book.IsPremium)];

    public static Book[] GetStoryBooks(this BooksWrapper books) => [.. books.Books.Where(book => book.IsStory)];

    /// <summary>
    /// Of books with the same id the earliest wins; an id that matches none gives null.
    /// </summary>
    public static Book? GetBook(this BooksWrapper books, string? bookId) => books.Books.FirstOrDefault(book => book.Id == bookId);
}
