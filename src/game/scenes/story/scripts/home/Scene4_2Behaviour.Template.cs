/*
 * Builds the bookcase and, on the safe's door, the keypad, the lights, the verse and the hidden
 * hint. The books, keys and lights go into the fields that the click handlers and RenderCode work
 * on. The number on each spine is what turns the verse into RiddleCode, so volumes, titles, verse
 * and code have to change together.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene4_2Behaviour
{
    private const float BookPitch = 1.42f;
    private const float KeyPitch = 1.44f;

    private static readonly Vector2 FirstKey = new(0.7f, 1.6f);

    protected override Node Template()
    {
        // The volumes are numbered as in the magpie rhyme: one for sorrow, two for joy, and seven for a secret.
        books =
        [
            Book(5, Palette.Violet, _.GetString("Drawing in Silver")),
            Book(2, Palette.Coral, _.GetString("The Joy of Fresco")),
            Book(6, Palette.Teal, _.GetString("Gold of the Nile")),
            Book(1, Palette.SoftInk, _.GetString("A Sorrow in Marble")),
            RiddleBook = Book(7, Palette.Leaf, _.GetString("The Adventures of Tom Sawyer")),
            Book(3, Palette.Rose, _.GetString("Girl with a Lute")),
            Book(4, Palette.Sky, _.GetString("The Boy King")),
        ];
        // Each book gets a shine, not only the one sought; the code game plays them all to draw
        // the eye to the spines.
        riddleBooks = [.. books.Select(book => book.Node.AddComponent(new Shine()))];
        // One light for each digit of the code, from x 0.79 in steps of 0.9, so four end at 3.49.
        correctLights = [.. RiddleCode.Select((digit, i) => Piece.Art("safe/light").At(0.79f + i * 0.9f, 3.1f).Inactive().Node)];
        foreach (var (i, symbol) in "1234567890".Index())
        {
            // Three to a row, going down: "5" has index 4, so column 1 and row 1, at (2.14, 0.16).
            // "0" has index 9 and stands alone at the left of the fourth row.
            keys[symbol] = Key("safe/key", $"{symbol}", TextSize.Title).At(FirstKey + new Vector2(i % 3, -(i / 3)) * KeyPitch);
        }

        // Shares the fourth row with "0", centred between the second and third columns to fill
        // both.
        ResetKey = Key("safe/key-wide", _.GetString("Reset").ToUpperInvariant(), TextSize.Body)
            .At(FirstKey + new Vector2(1.5f, -3) * KeyPitch);
        // The verse points at titles: girl is volume 3, joy 2 and gold 6, twice, which gives 3266.
        // The hint spells the digits out, inactive and at alpha 0 until RejectCode brings it in.
        Stage.Actor("safe/door").With(keys.Values).With(correctLights).With(
            ResetKey,
            Piece.Lettering(Look.Body(_.GetString("My girl,\nmy joy,\nmy gold,\nmy gold."), 290, 290)).At(-2.5f, 1.85f),
            Piece.Art("safe/hint").At(-2.5f, -0.35f).Rotated(-4).Having(codeHint = new() { Alpha = 0 }).Inactive()
                .With(Piece.Lettering(Look.Heading(string.Join(' ', RiddleCode.AsEnumerable()), 280, 100))));
        PlaceBubble(-10);
        // Seven books centred on zero: the first at -4.26, the fourth at 0, the last at 4.26.
        return new Node().With(books.Select((book, i) => book.At((i - 3) * BookPitch, 4.8f)));
    }

    /// <summary>
    /// Loads the lit or plain face that RenderCode puts on a digit key.
    /// </summary>
    private static Sprite KeyFace(bool isOn) => Sprite.Load(Stock.Prop(isOn ? "safe/key-lit" : "safe/key"));

    private static Piece Key(string prop, string caption, float size)
    {
        var key = new Piece(prop);
        return key.With(Piece.Lettering(Look.Text(caption, size, 240, 110).Weighted(FontWeight.ExtraBold)).At(0, 0.06f));
    }

    private static Piece Book(int volume, Color cloth, string title)
    {
        var book = new Piece("safe/spine");
        book.Picture.Color = cloth.Shade(0.15f);
        return book.With(
            Piece.Art("safe/gilding"),
            Piece.Lettering(Look.Caption(title, TextSize.Small, 310, 112)).At(0, 0.5f).Rotated(90),
            Piece.Lettering(Look.Heading($"{volume}", 90, 90)).At(0, -1.75f));
    }
}
