namespace Kestrova.Tessaly.Scenes;

/// <summary>Opens a case or a present that the server has granted, and reveals its parts one card for each tap.</summary>
public sealed partial class PresentRewardPopup : Popup
{
    private const string PresentSourceKey = "bookReward";
    private const string CaseSourceKey = "chest";
    private const int OpeningTime = 1800;

    private PresentBox box = null!;
    private RewardItemBehaviour itemBehaviour = null!;
    private RichButton nextButton = null!;

    protected override bool StartsVisible => true;

    public static RewardsSetType GetSkinKey(int idx) => idx switch
    {
        1 => RewardsSetType.RedPresent,
        2 => RewardsSetType.VioletPresent,
        _ => RewardsSetType.BeigePresent,
    };

    public void Render(Reward reward, int skinIdx, Action? callback = null) => Render(reward, GetSkinKey(skinIdx), callback);

    /// <param name="callback">Runs after the last card, once the user has been re-read and the popup has begun to close.</param>
    public void Render(Reward reward, RewardsSetType rewardsSetType, Action? callback = null) =>
        Unwrap(reward, rewardsSetType, callback).Forget();

    private async Task Unwrap(Reward reward, RewardsSetType look, Action? callback)
    {
        // The cards name their artifacts from the house.
        if (!await ServerCall.Required.Run(Db.SyncHouse) || IsClosing)
        {
            return;
        }

        var isPresent = look is not (RewardsSetType.RedBox or RewardsSetType.YellowBox);
        AnalyticsWrapper.RewardResourceReceivedEvent(reward, isPresent ? PresentSourceKey : CaseSourceKey);
        var audio = MonoAudioBehaviour.Instance;
        audio.Play(Internal.PresentOpen);
        if (!isPresent)
        {
            audio.Play(Internal.BoxStart, completed => audio.Play(Internal.BoxOpen));
        }

        box.Open(Icons.Of(look), isPresent);
        await Wait.Milliseconds(OpeningTime, Lifetime);
        foreach (var part in RewardPart.Of(reward).DefaultIfEmpty())
        {
            await Reveal(part);
        }

        if (await ServerCall.Required.Run(() => Db.SyncUser(), () => CurrencyBehaviour.Refresh()))
        {
            CloseSelf();
            callback?.Invoke();
        }
    }

    /// <summary>Completes when the player has tapped the card away.</summary>
    private async Task Reveal(RewardPart part)
    {
        box.Tap();
        itemBehaviour.SetItem(part);
        await itemBehaviour.DoAnimateAsync();

        Fade.In(nextButton.Text.Node).Forget();
        nextButton.Interactable = true;
        await new Outcome<bool>().On(nextButton.Clicked, true);
        nextButton.Interactable = false;
    }
}
