/*
 * Presents a grant in one of three layouts and lets the player take it. The public methods for
 * resources go through Render, which fills the cells and closes the popup if there is nothing to
 * show; the other two call Show directly. Show picks the layout, binds the button and opens the
 * popup. A tap starts the follow-up work, such as PlayEffects, and closes the popup with a true
 * result without waiting for it.
 */
namespace Kestrova.Tessaly.Scenes;

/// <summary>Shows what the server has just granted. Taking it flies the icons to the currency bar, which then recounts.</summary>
public sealed partial class TakeResourcePopup : Popup
{
    private RewardBehaviour[] resources = [];
    private Node resourcesLayout = null!;
    private Node noAdsLayout = null!;
    private Node subscriptionLayout = null!;
    private Label messageText = null!;
    private RichButton takeButton = null!;
    private FireworksBehaviour fireworksBehaviour = null!;

    /// <summary>Of a reward it shows the gold, fills, zooms and energy only.</summary>
    public void RenderReward(Reward reward, string message = "", bool withEffect = true) =>
        Render(message, withEffect, reward.Gold, reward.Fills, reward.Zooms, reward.Energy);

    public void RenderInner(InnerSubject inner, string message = "", bool withEffect = true) =>
        Render(message, withEffect, inner.Gold, inner.Fills, inner.Zooms, inner.Energy, inner.Bombs);

    /// <summary>
    /// If the books aren't loaded or the book isn't found, the count is 0, and Render closes the
    /// popup instead of showing it.
    /// </summary>
    public void RenderInnerBook(InnerBook innerBook) => Render(
        _.GetString("Purchase completed.\nClaim your reward"),
        withEffect: true,
        puzzles: Db.Books?.GetBook(innerBook.BookId)?.PuzzlesCount ?? 0);

    public void RenderSafe(int gold, string message = "") => Render(message, withEffect: true, gold);

    public void RenderNoAds() =>
        Show(noAdsLayout, _.GetString("Purchase completed. Enjoy the game without ads"), _.GetString("OK"), afterTake: null);

    /// <summary>
    /// No icons fly here; the tap only refreshes the currency bar.
    /// </summary>
    public void RenderSubscription() => Show(
        subscriptionLayout,
        _.GetString("You are now subscribed! You can cancel your subscription anytime"),
        _.GetString("OK"),
        () => CurrencyBehaviour.Refresh(withRecount: true));

    private void Render(
        string? message, bool withEffect, int gold = 0, int fills = 0, int zooms = 0, int energy = 0, int bomb = 0, int puzzles = 0)
    {
        var counts = new Dictionary<CurrencyType, int>
        {
            [CurrencyType.Gold] = gold,
            [CurrencyType.Fills] = fills,
            [CurrencyType.Zooms] = zooms,
            [CurrencyType.Energy] = energy,
            [CurrencyType.Bomb] = bomb,
            [CurrencyType.Puzzle] = puzzles,
        };
        if (counts.Values.All(count => count < 1))
        {
            CloseSelf();
            return;
        }

        // The active state set here also decides which icons fly in PlayEffects.
        foreach (var cell in resources)
        {
            cell.SetActive(counts[cell.Type] > 0);
            cell.Render(counts[cell.Type]);
        }

        message = string.IsNullOrEmpty(message) ? _.GetString("Purchase completed.\nClaim your resources") : message;
        Show(resourcesLayout, message, _.GetString("Take"), () => PlayEffects(withEffect));
    }

    private void Show(Node layout, string message, string caption, Func<Task>? afterTake)
    {
        foreach (var other in (Node[])[resourcesLayout, noAdsLayout, subscriptionLayout])
        {
            other.SetActive(other == layout);
        }

        (messageText.Text, takeButton.Text.Text) = (message, caption);
        // Drops the handler of an earlier Show, so that one tap doesn't run two follow-ups. It has
        // to come before OnClick, or the new handler would go too.
        DestroyDisposable.Clear();
        OnClick(takeButton, () =>
        {
            // Called before CloseSelf, so PlayEffects picks the active cells and their origins
            // while the popup is still up. With no afterTake the whole chain is skipped.
            afterTake?.Invoke().Forget();
            CloseSelf(withResult: true);
        });

        MonoAudioBehaviour.Instance.Play(Internal.Purchase);
        ShowSelf();
        fireworksBehaviour.Play(100);
    }

    private async Task PlayEffects(bool withEffect)
    {
        if (withEffect)
        {
            // The flights run together, and only the first is heard. The index counts active cells
            // alone: if gold is hidden and energy and fills are shown, energy has index 0 and
            // makes the sound.
            await Task.WhenAll(resources.Where(cell => cell.Node.IsActive).Select((cell, index) => CurrencyEffectRenderer.Render(
                cell.Type, cell.Origin, CurrencyBehaviour.GetCurrencyRect(cell.Type), isMute: index > 0)));
        }

        // Runs after the last flight has ended, or at once without the effect.
        await CurrencyBehaviour.Refresh(withRecount: true);
    }
}
