using Kestrova.Tessaly.Scenes.Shop;

namespace Kestrova.Tessaly.Scenes;

/// <summary>The ways from a counter or a popup into the shop: all of it, or its energy section alone.</summary>
public static class ShopLink
{
    /// <summary>Does nothing outside the main screen.</summary>
    public static void OpenTab(bool isEnergyShop) => ShopBehaviour.Open(isEnergyShop ? ShopView.Energy : ShopView.Full);

    /// <summary>Goes to the main screen first, when another scene is showing.</summary>
    public static async Task Open(bool isEnergyShop)
    {
        if (!SceneFactory.IsSceneActive(SceneType.Main))
        {
            await SceneFactory.OpenAsync(new LoadMainStrategy());
        }

        OpenTab(isEnergyShop);
    }
}
