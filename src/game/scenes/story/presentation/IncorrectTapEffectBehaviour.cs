/*
 * Each Play rents a cross from a pool created on first use, animates it and returns it after a
 * fixed wait, so quick taps overlap.
 */
namespace Kestrova.Tessaly.Scenes.Story;

/// <summary>Puts a cross where the pointer is, after a wrong tap.</summary>
public sealed class IncorrectTapEffectBehaviour : Component
{
    /// <summary>
    /// Must outlast the sequence in Show, 0.18 + 0.4 + 0.4 = 0.98 s, or a mark would return to the
    /// pool while still visible.
    /// </summary>
    private const float EffectDuration = 1.5f;

    private ComponentPool<Node>? itemsPool;

    public void Play() => Show(itemsPool ??= new(Mark, Node)).Forget();

    protected override Node Template() => Look.Group().Intangible();

    protected override void OnDestroyed() => itemsPool?.Dispose();

    private static Node Mark() => Look.Stamp(Glyphs.Close, Palette.Rose, 130).Named("Wrong tap").Fading();

    private async Task Show(ComponentPool<Node> pool)
    {
        // A reused mark ended its last run at scale 1, so it starts from zero again.
        var mark = pool.Rent().Fading().Scaled(0);
        mark.WorldPosition = Pointer.Position;
        mark.SetActive(true);
        Tween.Sequence()
            .Append(mark.TweenScale(1, 0.18f).Ease(Ease.OutBack))
            .Append(mark.TweenPunchRotation(14, 0.4f))
            .Append(mark.Get<CanvasGroup>()!.TweenAlpha(0, 0.4f)).Forget();
        await Wait.Seconds(EffectDuration, Lifetime);
        pool.Return(mark);
    }
}
