namespace Kestrova.Tessaly.Scenes;

/// <summary>Flies a currency's icon from where it was won or spent to where it goes, above every popup.</summary>
public sealed class CurrencyEffectRenderer : Component
{
    private const float Duration = 1;
    private const int LandingTime = 1000;

    private EntitiesPool<CurrencyEffectItemBehaviour> itemsPool = null!;

    /// <summary>Completes when the icon has landed; at once, showing nothing, without an origin or a target.</summary>
    /// <param name="value">Shown where it lands, with its sign, unless it is 0.</param>
    /// <param name="untilCleared">Completes only once the amount has been shown and taken away, for a caller that goes on to show
    /// something else where it lands, such as the next line of a scene over the place of a price.</param>
    public static Task Render(
        CurrencyType type, Node? originRect, Node? targetRect, AnimationCurves? curves = null, int value = 0, bool isMute = false,
        bool untilCleared = false) =>
        originRect.IsAlive() && targetRect.IsAlive()
            ? OverlayCanvas.CurrencyEffects.Fly(type, originRect, targetRect, curves, value, isMute, untilCleared)
            : Task.CompletedTask;

    /// <summary>The middle of a node, from the middle of the screen.</summary>
    public static Vector2 GetPosition(Node rect) => rect.ScreenRect.Center - Screen.Size / 2;

    protected override void OnCreated() => itemsPool = new(() => new(), Node);

    // Icons that fly together sound as one.
    private static void PlaySound(Internal sound, bool isMute)
    {
        if (!isMute && !MonoAudioBehaviour.Instance.Active(sound))
        {
            MonoAudioBehaviour.Instance.Play(sound);
        }
    }

    private async Task Fly(CurrencyType type, Node origin, Node target, AnimationCurves? curves, int value, bool isMute, bool untilCleared)
    {
        LayoutGroup.Flush();
        var item = itemsPool.Rent();
        item.Render(type);
        item.At(GetPosition(origin)).Scaled(origin.ScreenRect.Width / item.Node.Width);
        PlaySound(Internal.RewardStart, isMute);

        Tween.Sequence().Append(origin.TweenScale(1.25f, 0.1f)).Append(origin.TweenScale(1, 0.25f)).Forget();
        item.TweenScale(1, 0.5f).Delay(0.25f).Ease(Ease.OutQuint).Forget();
        await item.Node.DoAnchorMove(GetPosition(target), Duration, null, curves);

        PlaySound(Internal.RewardFinish, isMute);
        item.SetComplete(value);
        var returning = ReturnItem(item);
        if (untilCleared)
        {
            await returning;
        }
        else
        {
            returning.Forget();
        }
    }

    private async Task ReturnItem(CurrencyEffectItemBehaviour item)
    {
        await Wait.Milliseconds(LandingTime);
        itemsPool.Return(item);
    }
}
