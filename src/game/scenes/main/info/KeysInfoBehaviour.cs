/*
 * Explains keys and offers one of two exits, chosen in Initialize by whether there is a
 * NavigationBehaviour. With one, the button opens the house scene, and RenderLock swaps it for a
 * note on the needed level while the house is locked. Without one, the button just leaves.
 */
namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>Where keys come from, and what they are for. Outside the main screen, <see cref="Initialize"/> also shows it.</summary>
public sealed class KeysInfoBehaviour() : BaseInfoBehaviour("keys")
{
    private Label lockText = null!;

    public override void Initialize()
    {
        if (NavigationBehaviour.Instance is null)
        {
            Render(isFade: true);
            Offer(_.GetString("Tap to close"), Leave);
        }
        else
        {
            Offer(_.GetString("Go"), () => SceneFactory.Open(new LoadHouseStrategy()));
            // Has to follow Offer, which clears Disposables. Prepend makes RenderLock run at once,
            // before the first refresh.
            CurrencyBehaviour.RefreshListener.Prepend(Unit.Default).Subscribe(_ => RenderLock()).AddTo(Disposables);
        }

        base.Initialize();
    }

    protected override Node Template() => Steps(
        _.GetString("Keys"),
        lockText = Look.Body().Inactive(),
        (Icons.Home, _.GetString("Renovate the house\nand collect artifacts")),
        (Icons.Key, _.GetString("Earn\nkeys")),
        (Icons.Book, _.GetString("Unlock\nnew chapters")));

    private void RenderLock()
    {
        var isOpen = Remotes.IsHouseReady(User);
        ContinueButton.Node.SetActive(isOpen);
        lockText.Node.SetActive(!isOpen);
        lockText.Text = string.Format(_.GetString("Complete level {0} to unlock"), Remotes.HouseUnlockLevel);
    }
}
