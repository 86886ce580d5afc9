namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>Asks which of two accounts to keep. It makes no server call itself, and closes with true after a confirmed choice.</summary>
public sealed partial class ChooseAccountPopup : Popup
{
    private Node rootLayout = null!;
    private Node confirmLayout = null!;
    private ChooseAccountItem userItem = null!;
    private ChooseAccountItem fbItem = null!;
    private RichButton confirmButton = null!;

    /// <param name="callback">Gets the other account's id, or the empty string for this device's account.</param>
    public void Render(ReadOnlyUser user, ReadOnlyUser fbUser, Action<string> callback)
    {
        userItem.Render(user, () => RenderConfirm(() => callback("")));
        fbItem.Render(fbUser, () => RenderConfirm(() => callback(fbUser.Id)));
        ShowSelf();
    }

    private void RenderConfirm(Action then)
    {
        rootLayout.SetActive(false);
        confirmLayout.SetActive(true);
        OnClick(confirmButton, () =>
        {
            then();
            CloseSelf(withResult: true);
        });
    }
}
