/*
 * Asks a yes-or-no question and hands the answer back as the popup's result. "No" and the close
 * button make the same call without a result. Nothing has to be loaded, so Render presents at once
 * and returns a finished task.
 */
namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>Asks before an offer is closed for good. Only "Yes" closes it with true.</summary>
public sealed class DeclineConfirmationPopup : ShopPopup
{
    public override Task Render()
    {
        Present();
        return Task.CompletedTask;
    }

    protected override Node Template() => Look.Dialog(
        Look.Ribbon(_.GetString("Stop!")),
        Look.CloseButton().Calling(() => CloseSelf()),
        ShopLook.Cameo("surprised"),
        Look.Body(_.GetString("The offer will be lost forever!\nAre you sure you want to close it?")),
        Look.Row(
            Look.Button(Palette.Coral, _.GetString("Yes"), 380).Calling(() => CloseSelf(withResult: true)),
            Look.Button(Palette.Leaf, _.GetString("No"), 380).Calling(() => CloseSelf())));
}
