using Kestrova.Tessaly.Scenes.House;

namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The picture of a pass reward: its currency's icon or, once that has loaded, its decor's preview.</summary>
public sealed class RewardIcon : Component
{
    private readonly Image image = Look.Icon();
    private Reward? shown;

    /// <summary>None for a reward of another kind, and for a decor that the catalogue lacks.</summary>
    public static InnerDecor? DecorOf(Reward reward) => reward.GetTypeAndCount().Type == CurrencyType.Decors
        ? Db.Instance.ShopDecors?.Decors.FirstOrDefault(decor => decor.Id == reward.Decors[0])
        : null;

    public void Render(Reward reward, bool isBig)
    {
        shown = reward;
        image.Sprite = CurrencyAssets.GetIcon(reward.GetTypeAndCount().Type, isBig);
        if (DecorOf(reward) is { } decor)
        {
            HouseQueueLoader.DecorPreview(decor, preview =>
            {
                // A recycled cell may have moved on to another reward.
                if (preview is not null && !IsDestroyed && ReferenceEquals(shown, reward))
                {
                    image.Sprite = preview;
                }
            });
        }
    }

    protected override Node Template() => image;
}
