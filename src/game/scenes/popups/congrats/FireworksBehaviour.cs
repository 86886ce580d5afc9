/*
 * Builds five hidden bursts as children of its own node and shows them one after another, each
 * with a sound. Play starts SetOff, which hides them all, waits out the delay and then lights each
 * child in turn. IsPlayOnAwake makes OnCreated call Play without a delay.
 */
namespace Kestrova.Tessaly.Scenes;

/// <summary>Five fireworks about its node, which go off one after another.</summary>
public sealed class FireworksBehaviour : Component
{
    private static readonly Vector2[] Places = [new(-330, 120), new(340, 220), new(-40, 360), new(300, -140), new(-300, -200)];

    public bool IsPlayOnAwake { get; init; }

    /// <param name="awakeDelay">In milliseconds.</param>
    public void Play(int awakeDelay = 0) => SetOff(awakeDelay).Forget();

    public void SetActive(bool isActive)
    {
        foreach (var firework in Node.Children)
        {
            firework.SetActive(isActive);
        }
    }

    /// <summary>
    /// Each place takes the festive colour of the same index, so Palette.Festive needs at least as
    /// many colours as there are places.
    /// </summary>
    protected override Node Template() => new Node().OutsideLayout().With(
        Places.Select((place, index) => Look.Burst(Palette.Festive[index].Lighter(0.25f), count: 30).At(place).Inactive()));

    protected override void OnCreated()
    {
        if (IsPlayOnAwake)
        {
            Play();
        }
    }

    private async Task SetOff(int awakeDelay)
    {
        SetActive(false);
        await Wait.Milliseconds(awakeDelay, Lifetime);
        // The array is a snapshot, so a child added or removed during the waits cannot upset the
        // loop.
        foreach (var firework in Node.Children.ToArray())
        {
            MonoAudioBehaviour.Instance.Play(Internal.Firework);
            firework.SetActive(true);
            await Wait.Milliseconds(Chance.Range(50, 150), Lifetime);
        }
    }
}
