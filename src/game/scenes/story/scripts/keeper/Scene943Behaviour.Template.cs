namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene943Behaviour
{
    private const int BookOrder = 6;
    private const float Gap = 0.05f;
    private const float RowLeft = -5.4f;
    private const float RowRight = 5.4f;

    // The tops of the three boards of the shelf, as the place draws them: the Icelanders, the Danes, the Norwegians.
    private static readonly float[] Boards = [3.58f, 0.78f, -2.02f];

    // The eight bindings, by their drawings' sizes in pixels.
    private static readonly (int Width, int Height)[] Bindings =
        [.. Enumerable.Range(0, 8).Select(k => (56 + (k * 13 % 34) + 8, 200 + (k * 29 % 50) + 8))];

    /// <summary>The front row of books, the top board first and each board from the left.</summary>
    public IReadOnlyList<Piece> Books { get; private set; } = [];

    protected override Node Template()
    {
        PlaceBubble(-7);
        var books = new List<Piece>();
        for (var board = 0; board < Boards.Length; board++)
        {
            var x = RowLeft;
            for (var k = board * 3; ; k++)
            {
                var kind = (k * 5) % Bindings.Length;
                var (width, height) = Bindings[kind];
                if (x + (width / 100f) > RowRight)
                {
                    break;
                }

                books.Add(new Piece($"keeper/book-{kind + 1}").At(x + (width / 200f), Boards[board] + (height / 200f)).InOrder(BookOrder));
                x += (width / 100f) + Gap;
            }
        }

        Books = books;
        return new Node("Front row").With(books);
    }
}
