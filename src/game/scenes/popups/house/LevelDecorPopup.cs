/*
 * Looks for the shop decor announced in Storage.NewLevelDecor and presents it on the main screen.
 * Render closes the popup when the scene is wrong, when no decor matches or when its picture is
 * missing. Take stores the decor for the house and opens that scene.
 */
using Kestrova.Tessaly.Scenes.House;

namespace Kestrova.Tessaly.Scenes;

/// <summary>Presents the piece of furniture that a level has unlocked. The only way out of it leads to the house.</summary>
public sealed partial class LevelDecorPopup : Popup
{
    private Image decorImage = null!;
    private RichButton takeButton = null!;

    public override async Task Render()
    {
        if (!SceneFactory.IsSceneActive(SceneType.Main))
        {
            CloseSelf();
            return;
        }

        await Db.SyncDate();
        // ShopDecors may be null, which counts as no match.
        if (Db.ShopDecors?.Decors.FirstOrDefault(IsAnnouncedAndReached) is not { } decor)
        {
            CloseSelf();
            return;
        }

        HouseQueueLoader.DecorStyleKit(decor, sprite =>
        {
            decorImage.Sprite = sprite;
            if (sprite is null)
            {
                CloseSelf();
            }
        });
        OnClick(takeButton, () => Take(decor));
        AnalyticsWrapper.Event(Views.LevelDecorPopup, ("sourceScreen", "main"));
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
        ShowSelf();
    }

    private static bool IsAnnouncedAndReached(InnerDecor decor) =>
        decor is { IsDefault: false, DecorType: DecorType.Shop }
        && decor.ObjectId == Storage.NewLevelDecor
        && decor.RequiredLevel <= User.PuzzleProgressLevel;

    private void Take(InnerDecor decor)
    {
        // Storage is written before the house opens, so the values are in place when it loads.
        // NewLevelDecor is reset only here, so a popup that closes for want of a picture leaves
        // the announcement as it was.
        Storage.SetNewHouseItems(decor.Id);
        (Storage.ReadyToMoveDecorItemId, Storage.NewLevelDecor) = (decor.Id, "");
        SceneFactory.Open(new LoadHouseStrategy());
        CloseSelf(withResult: true);
    }
}
