/*
 * Flies one bubble and, if it is tapped in time, obtains its booster from the shop service. Render
 * runs the whole life in order: FindGift looks up the shop item, Float waits for a tap or the end
 * of the path, Grant makes the purchase and plays the effects, and then the node is destroyed. The
 * caller awaits Render and uses its result to decide on another bubble.
 */
using Reqo.Requests.Exceptions;

namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>A soap bubble that carries a booster across the screen, and gives it to the player who catches it.</summary>
/// <param name="target">Where a caught booster flies.</param>
public sealed class HintBubbleBehaviour(CurrencyType type, Node target) : BehaviourBase
{
    private const string FillKey = "fill";
    private const string ZoomKey = "zoom";
    private const string SourceKey = "hintBubble";
    private const float FlightTime = 10;

    private static readonly Vector2[] StartPoints = [new(-1000, -500), new(0, -1500), new(1000, -500)];
    private static readonly Vector2[] EndPoints = [new(0, 500), new(0, 1500)];

    private readonly Button button = new();
    /// <summary>
    /// Each motion has a node of its own: the outer node follows the path, root sways, bubble rocks
    /// and icon pulses. Sway and path would otherwise both write the same position.
    /// </summary>
    private Node root = null!;
    private Node bubble = null!;
    private Node icon = null!;
    private Node loadingIndicator = null!;

    /// <summary>Completes when the bubble is gone, caught or not.</summary>
    /// <returns>False when the shop has nothing to give, so that no more bubbles should come.</returns>
    public async Task<bool> Render()
    {
        var gift = await FindGift();
        if (gift is not null && await Float())
        {
            await Grant(gift);
        }

        Node.Destroy();
        // True also for a bubble that was missed or whose purchase failed, so that another may
        // follow.
        return gift is not null;
    }

    protected override Node Template() => new Node("HintBubble").At(Chance.Pick(StartPoints)).With(
        root = Look.Box(
            240,
            240,
            bubble = Look.Icon(Sprite.Load("art/gameplay/bubble"), 240).Rotated(-10),
            icon = Look.Icon(Icons.Of(type), 132),
            loadingIndicator = Look.Spinner(110, Palette.Violet).Inactive()).Having(button).Fading().At(-32, 0));

    private async Task<InnerSubject?> FindGift()
    {
        try
        {
            // The shop is requested only if it is not loaded yet. If that fails and there is still
            // no shop, the result is null and no bubble flies.
            await (Db.Shop is null ? Db.SyncShop() : Task.CompletedTask);
        }
        catch (HttpException error)
        {
            Events.Caught(error);
        }

        return Db.Shop?.Boosts.FirstOrDefault(item => item.Id == (type == CurrencyType.Fills ? FillKey : ZoomKey));
    }

    /// <returns>Whether it was caught.</returns>
    private async Task<bool> Float()
    {
        // Settled by whichever comes first, the tap with true or the end of the path with false.
        var outcome = new Outcome<bool>().On(button.Clicked, true);
        Tween[] tweeners =
        [
            root.TweenAnchoredX(32, 2).Ease(Ease.InOutQuad).Loops(Tween.Forever, LoopType.Yoyo),
            bubble.TweenRotation(10, 2).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo),
            icon.TweenScale(1.1f, 0.5f).Ease(Ease.InOutSine).Loops(Tween.Forever, LoopType.Yoyo),
            this.TweenLocalPath(EndPoints, FlightTime).Ease(Ease.OutSine).OnComplete(() => outcome.Settle(false)),
        ];
        var isCaught = await outcome;
        // Three of the tweens loop forever and have to be stopped by hand. Stopping the path holds
        // a caught bubble where it was tapped.
        tweeners.ForEach(tween => tween.Kill());
        return isCaught;
    }

    private async Task Grant(InnerSubject gift)
    {
        try
        {
            // Disposed on leaving the try block, also by an exception. Requests that take 0.4
            // seconds together therefore show no spinner, and those that take longer than one
            // second do.
            using var slowAnswer = Observable.Timer(TimeSpan.FromSeconds(1)).Subscribe(_ => ShowLoading());
            await ServiceFactory.GetService<IShopService>().PurchaseBoost(gift.Id);
            await Db.SyncUser();
        }
        catch (HttpException error)
        {
            Events.Caught(error);
            return;
        }

        MonoAudioBehaviour.Instance.Play(Internal.TapHintBubble);
        AnalyticsWrapper.ResourceReceivedEvent(type, type == CurrencyType.Fills ? gift.Fills : gift.Zooms, SourceKey);
        // Raised before Render returns, because the HUD compares this count with the level's limit
        // straight afterwards.
        Storage.HintBubbleLevelTakenCount++;
        // Either may be showing, depending on whether the answer was slow.
        GameObjects.NotActive(icon, loadingIndicator);
        root.TweenScale(0.9f, 0.1f).OnComplete(() =>
        {
            root.TweenScale(1.5f, 0.25f).Forget();
            Fade.Out(root).Forget();
        }).Forget();
        // Awaited, because Render destroys the node, and the icon with it, as soon as this method
        // ends.
        await CurrencyEffectRenderer.Render(type, icon, target);
    }

    private void ShowLoading()
    {
        loadingIndicator.SetActive(true);
        icon.SetActive(false);
    }
}
