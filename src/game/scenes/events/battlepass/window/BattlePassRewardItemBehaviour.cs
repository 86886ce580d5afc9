/*
 * Shows one reward with its count, background and marks, and decides what a tap on it does. Render
 * stores the arguments, sets the marks from them and ends with SetReady, which switches the claim
 * mark and its effect. The level-up animation calls SetReady alone to hold those two back for a
 * while. OnClickItem reads the stored Args, so a tap follows the last Render and is not influenced
 * by SetReady.
 */
namespace Kestrova.Tessaly.Scenes.LiveEvents;

/// <summary>The cell of one reward. A tap claims it, shows it, offers the ticket or says why it cannot be had.</summary>
public sealed class BattlePassRewardItemBehaviour(float width) : Component
{
    public const float Height = 210;

    private readonly AnimationBlobAndShineBehaviour availableEffect = new();
    private RewardIcon iconImage = null!;
    private Label countText = null!;
    private Node freeBackground = null!;
    private Node goldBackground = null!;
    private Node claimObject = null!;
    private Node completeObject = null!;
    private Node lockObject = null!;

    public Button Button { get; private set; } = null!;

    public BattlePassArgs Args { get; private set; } = null!;

    public void Render(BattlePassArgs args)
    {
        Args = args;
        var (reward, count) = (args.Reward, args.Reward.GetTypeAndCount().Count);
        iconImage.Render(reward, isBig: false);
        countText.Text = $"x{count}";
        countText.Node.SetActive(count > 1);
        lockObject.SetActive(args.NeedsTicket);
        completeObject.SetActive(reward.IsCollected);
        freeBackground.SetActive(!reward.IsPremium());
        goldBackground.SetActive(reward.IsPremium());
        Button.Interactable = reward.HasAnyReward();
        // SetReady reads Args, so they have to be stored before this call.
        SetReady(!args.IsLocked);
    }

    public void SetReady(bool isReady)
    {
        var isClaimable = isReady && Args.Reward.IsClaimable(Args.HasGoldTickect);
        claimObject.SetActive(isClaimable);
        // Stopped before any new start, so repeated calls restart the effect and a cell given a
        // different reward does not keep the old one's shine.
        availableEffect.Stop();
        if (isClaimable)
        {
            availableEffect.Play();
        }
    }

    protected override Node Template()
    {
        // The limit is 1.3 * 210 = 273. A cell 330 wide sets icon and count side by side; one 270
        // wide stacks them with a smaller icon.
        var isWide = width > 1.3f * Height;
        iconImage = new RewardIcon().Sized(isWide ? 150 : 124);
        countText = Look.Word("", TextSize.Body, 140);
        var root = Look.Box(
            width,
            Height,
            freeBackground = Look.Slab(Palette.Sky.Lighter(0.65f), width, Height),
            goldBackground = Look.Slab(Palette.Sunlight, width, Height),
            (isWide ? Look.Row(8, iconImage, countText) : Look.Column(0, iconImage, countText)).At(0, 4),
            lockObject = Look.Icon(Icons.Padlock, 84).At(Anchor.TopRight, 22, 18),
            completeObject = Look.Stamp(Glyphs.Check, Palette.Leaf, 76).At(Anchor.TopRight, 20, 16),
            claimObject = Look.Pill(_.GetString("Claim"), Palette.Leaf, height: 68, maxWidth: width).At(Anchor.Bottom, 0, -34));
        Button = Look.Tappable(root);
        // Added once with the tree rather than in Render, so rendering the cell again does not add
        // a second handler.
        Button.AddListener(OnClickItem);
        return root.Having(availableEffect);
    }

    private void OnClickItem()
    {
        var isOutOfReach = Args.IsLocked || Args.Reward.IsCollected || Args.NeedsTicket;
        // A reward with decors goes to TakeAction even when it is out of reach. The second
        // argument tells the receiver which case it is: true for a reward within reach, false for
        // one that is locked, collected or in need of the ticket.
        if (!isOutOfReach || Args.Reward.Decors.Count > 0)
        {
            Args.TakeAction?.Invoke(Args, !isOutOfReach);
        }
        else if (Args.NeedsTicket)
        {
            Args.BuyTicketAction?.Invoke();
        }
        else
        {
            // What remains here is a reward without decors that is locked or already collected;
            // when both hold, the text for the lock is shown.
            Args.InfoAction?.Invoke(
                Node, Args.IsLocked ? _.GetString("Get compasess to get a reward") : _.GetString("Reward is already received"));
        }
    }
}
