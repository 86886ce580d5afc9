/*
 * Builds the alert's two layouts, a dialog and a toast, and assigns the fields that its Render
 * methods fill. Both start inactive, and SetCurrentLayout then shows one and hides the other.
 */
namespace Kestrova.Tessaly.Scenes;

public sealed partial class AlertPopup
{
    protected override Node Template() => Look.Group(
        bigLayout = Look.Dialog(
            closeButton = Look.CloseButton(),
            errorIcon = Look.Illustration(),
            messageText = Look.Body(),
            Look.Space(),
            acceptButton = Look.Button(Palette.Leaf),
            retryButton = Look.Button(Palette.Leaf)).Inactive(),
        smallLayout = Look.Toast(smallMessageText = Look.Caption(size: TextSize.Body, width: 760)).Inactive());

    /// <summary>
    /// Beside the accept button, which is Leaf, the retry button turns Violet so that the two
    /// differ; alone it takes Leaf itself.
    /// </summary>
    private static Color RetryColor(bool isAlone) => isAlone ? Palette.Leaf : Palette.Violet;

    /// <summary>
    /// Default and Fb have no case of their own and get the cloud.
    /// </summary>
    private static Sprite IconOf(ErrorType type) => type switch
    {
        ErrorType.Story => Sprite.Load("art/alerts/story"),
        ErrorType.House => Sprite.Load("art/alerts/house"),
        ErrorType.Picture => Sprite.Load("art/alerts/picture"),
        ErrorType.Energy => Icons.Energy,
        ErrorType.Gold => Icons.GoldPile2,
        ErrorType.Stars => Icons.Star,
        ErrorType.Keys => Icons.Key,
        _ => Sprite.Load("art/alerts/cloud"),
    };
}
