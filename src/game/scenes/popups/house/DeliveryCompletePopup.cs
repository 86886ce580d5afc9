/*
 * Shows an arrived decor and records it as taken when the button is pressed. Render finds the
 * decor itself and works only on the main screen, while TryRenderInHouseScene is handed one. Both
 * end in Show, which fills the popup and wires the button, or closes at once when there is no
 * decor. The take callback runs after the delivery has been moved in storage and before the popup
 * closes.
 */
using Kestrova.Tessaly.Scenes.House;

namespace Kestrova.Tessaly.Scenes;

/// <summary>Hands over a decor that has arrived, on the main screen or in the house.</summary>
public sealed partial class DeliveryCompletePopup : Popup
{
    private Plate bubbleText = null!;
    private Image itemImage = null!;
    private RichButton takeButton = null!;

    /// <summary>On the main screen, where taking leads to the house.</summary>
    public override async Task Render()
    {
        if (!SceneFactory.IsSceneActive(SceneType.Main))
        {
            CloseSelf();
            return;
        }

        await Db.SyncDate();
        // The returned bool is not needed, since Show deals with a null decor.
        HouseServices.TryGetDeliveryInnerDecor(out var decor);
        Show(decor, "main", () =>
        {
            // Show wires the button only after its null check, so decor is set whenever this runs.
            Storage.ReadyToMoveDecorItemId = decor!.Id;
            SceneFactory.Open(new LoadHouseStrategy());
        });
    }

    public void TryRenderInHouseScene(InnerDecor? innerDecor, Action? take) => Show(innerDecor, "house", take);

    /// <summary>
    /// A method rather than a static field, so the texts are looked up anew for each showing.
    /// </summary>
    private static string[] Greetings() =>
    [
        _.GetString("Tamsel, your furniture has arrived! Furniture looks amazing! You have a style!"),
        _.GetString("Tamsel, the order is delivered!The house is getting better and better.Keep it up! Good work!"),
        _.GetString("Good afternoon Tamsel! We are already there! Where to put the new furniture?"),
    ];

    private void Show(InnerDecor? decor, string sourceScreen, Action? take)
    {
        if (decor is null)
        {
            CloseSelf();
            return;
        }

        DestroyDisposable.Clear();
        InitializeUiElements(decor);
        OnClick(takeButton, () =>
        {
            Storage.RemoveDeliveryItem(decor.Id);
            Storage.SetNewHouseItems(decor.Id);
            take?.Invoke();
            CloseSelf(withResult: true);
        });
        AnalyticsWrapper.Event(Views.DeliveryFinishPopup, ("sourceScreen", sourceScreen));
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
        ShowSelf();
    }

    private void InitializeUiElements(InnerDecor decor)
    {
        bubbleText.Text = Chance.Pick(Greetings());
        HouseQueueLoader.DecorPreview(decor, sprite => itemImage.Sprite = sprite);
    }
}
