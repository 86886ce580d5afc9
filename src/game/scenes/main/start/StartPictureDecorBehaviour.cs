/*
 * Hides the card, finds the first shop decor whose required level is one past the player's
 * progress, and shows the card again once that decor's sprite arrives.
 */
using Kestrova.Tessaly.Scenes.House;

namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>Shows the decor that the next level unlocks in the house, if it unlocks any.</summary>
public sealed class StartPictureDecorBehaviour : BehaviourBase
{
    private Image decorImage = null!;

    public void Render()
    {
        SetActive(false);
        // At progress 6 this looks for a decor of level 7; with no decor list or no match the card
        // stays hidden.
        if (Db.ShopDecors?.Decors.FirstOrDefault(decor => decor.RequiredLevel == User.PuzzleProgressLevel + 1) is not { } next)
        {
            return;
        }

        Storage.NewLevelDecor = next.ObjectId;
        HouseQueueLoader.DecorStyleKit(next, sprite =>
        {
            // The sprite comes through a callback, by which time the card may be gone.
            if (sprite is not null && !IsDestroyed)
            {
                decorImage.Sprite = sprite;
                SetActive(true);
            }
        });
    }

    protected override Node Template() => Look.Card(250, 250, Radius.Tile).Having(new AnimationBounceBehaviour()).Inactive().With(
        decorImage = Look.Icon(size: 200).At(0, -8),
        Look.Pill(_.GetString("New").ToUpperInvariant(), Palette.Rose, height: 64, maxWidth: 240).At(Anchor.Top, 0, 32));
}
