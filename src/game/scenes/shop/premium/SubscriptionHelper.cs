namespace Kestrova.Tessaly.Scenes.Shop;

/// <summary>Names the variant of the subscription offer that the remote settings ask for.</summary>
public static class SubscriptionHelper
{
    public static string GetPopupName() => GetPopupName(Remotes.Instance.SubscriptionVersion);

    internal static string GetPopupName(int version) => $"{nameof(SubscriptionPopup)}{version}";
}
