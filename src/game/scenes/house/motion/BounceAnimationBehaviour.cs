/*
 * Plays the appearing bounce on request or on activation, keeping the running tween so that a new
 * bounce replaces it.
 */
namespace Kestrova.Tessaly.Scenes.House;

/// <summary>Pops its node in from nothing.</summary>
public sealed class BounceAnimationBehaviour : Component
{
    private Tween? sequence;

    public bool StartOnEnable { get; init; }

    public void BounceIn(float delay = 0) => Play(() => Bounces.Appear(Node, delay));

    protected override void OnActivated()
    {
        if (StartOnEnable)
        {
            BounceIn();
        }
    }

    private void Play(Func<Tween> bounce)
    {
        // Appear sets the scale to zero at once, so an inactive node is left untouched.
        if (Node.IsActiveInScene)
        {
            sequence?.Kill();
            sequence = bounce();
        }
    }
}
