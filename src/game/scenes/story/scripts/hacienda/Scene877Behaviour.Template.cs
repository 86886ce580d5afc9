/*
 * Lays out the bar's close-up: one drink for each CocktailType with its name below, and a coin and
 * price above the tequila. The labels are made empty, and OnBeforePlay writes the names and the
 * cost into them before the script runs. OnClick later switches off the whole board.
 */
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

public sealed partial class Scene877Behaviour
{
    private const float Pitch = 2.2f;
    private const float CounterY = -5.4f;

    private Cocktail[] cocktails = [];
    private Label tequilaCostText = null!;
    private Collider incorrectArea = null!;

    /// <summary>The drinks, in the order of the counter: tequila, champurrado, michelada, tejate.</summary>
    public IReadOnlyList<Cocktail> Cocktails => cocktails;

    /// <summary>
    /// Made and added to the node on first reading; later readings give the same one.
    /// </summary>
    private InteractiveInfoBehaviour InteractiveInfo => field ??= Node.Add(new InteractiveInfoBehaviour());

    // The drinks on the counter, in close-up over the dimmed bar.
    private Node board = null!;

    protected override Node Template()
    {
        // The prop's name is the enum name in lower case, so Tequila loads "hacienda/tequila";
        // renaming a CocktailType changes the art it asks for.
        cocktails = [.. Enum.GetValues<CocktailType>().Select(type => new Cocktail(
            new Piece($"hacienda/{type.ToString().ToLowerInvariant()}", margin: 0.2f), Look.Caption("", TextSize.Small, 215, 80), type))];
        var counter = new Node().With(cocktails.Select((cocktail, i) =>
        {
            // Centres four drinks on zero: indexes 0 to 3 give -3.3, -1.1, 1.1 and 3.3. The price
            // below uses the same -1.5 pitches, to stand over the first.
            var x = (i - 1.5f) * Pitch;
            return new Node().With(
                cocktail.Drink.At(x, 0),
                Piece.Lettering(cocktail.Name.Weighted(FontWeight.ExtraBold)).At(x, -1.9f));
        }));
        tequilaCostText = Look.Heading("", 160, 80);
        tequilaCostText.Color = Palette.White;
        var price = new Node().With(
            Piece.Art("hacienda/coin").At(-0.3f, 0).Scaled(0.5f),
            Piece.Lettering(tequilaCostText.Weighted(FontWeight.ExtraBold)).At(0.35f, 0)).At(-1.5f * Pitch, 1.9f);
        return board = CloseUp.Of(counter, price).Having(incorrectArea = new BoxCollider(new Vector2(11, 6))).At(0, CounterY);
    }
}
