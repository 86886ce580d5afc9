/*
 * Fills a card with an account's chapter and level, and passes presses on it to the caller's
 * callback.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>The card of one account, with how far it has come. The whole card is its button.</summary>
public sealed class ChooseAccountItem : Component
{
    private Label chapterText = null!;
    private Label levelText = null!;
    private Plate chapterNumberText = null!;
    private RichButton button = null!;

    public void Render(ReadOnlyUser user, Action callback)
    {
        // An account with no chapters still reads as chapter 1.
        var chapters = Math.Max(1, user.Chapters.Count);
        chapterText.Text = string.Format(_.GetString("Chapter {0}"), chapters);
        // Progress is shown one higher than it is stored: 0 reads as level 1, and 4 as level 5.
        levelText.Text = string.Format(_.GetString("Level {0}"), user.PuzzleProgressLevel + 1);
        chapterNumberText.Text = $"{chapters}";
        button.AddListener(callback);
    }

    /// <summary>
    /// The green slab with the word on it is only drawn; the button wraps the entire tile.
    /// </summary>
    protected override Node Template() => button = Look.Tappable(Look.Tile(388, 560).With(
        Look.Icon(Icons.Book, 200).At(0, 140).With(chapterNumberText = Look.Badge(size: 84)),
        chapterText = Look.Heading(width: 340, height: 76).At(0, -10),
        levelText = Look.Body(width: 340, height: 64).At(0, -78),
        Look.Slab(Palette.Leaf, 320, 104, Radius.Round).At(Anchor.Bottom, 0, 36).With(
            Look.Text(_.GetString("Choose"), TextSize.Body, 0, 1).OnColor(Palette.Leaf).Upper().Stretched(14))));
}
