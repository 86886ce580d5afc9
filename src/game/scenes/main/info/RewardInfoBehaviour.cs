namespace Kestrova.Tessaly.Scenes.Main;

/// <summary>The pop-up that lists what a box or a present holds.</summary>
public sealed partial class RewardInfoBehaviour : NavigationLayoutBehaviour
{
    private const string LayoutName = "RewardInfoLayout";

    private BoxInfoItemBehaviour[] itemBehaviours = [];
    private Image iconImage = null!;
    private Button closeButton = null!;

    /// <summary>Opens the pop-up of the active scene, if that has one.</summary>
    public static void RenderInfoUnsafe(Reward reward, RewardsSetType look) => App.Current.Scenes.Active.Roots
        .Select(root => root.Find(LayoutName)?.Get<RewardInfoBehaviour>()).NotNull().FirstOrDefault()?.RenderCurrency(reward, look);

    public void RenderCurrency(Reward reward, RewardsSetType look)
    {
        iconImage.Sprite = Icons.Of(look);
        var contents = reward.AsListWithCurrencyType();
        itemBehaviours.ForEach(row => row.SetValue(contents.Find(part => part.Type == row.Type).Count));
        NavigationBehaviour.OpenPopUp(this);
        MonoAudioBehaviour.Instance.Play(Internal.PopUpShow);
    }

    protected override void OnCreated() => closeButton.AddListener(() => NavigationBehaviour.ClosePopUp(this));
}
