/*
 * Holds each tween from its constructor until an Update finds it over or driven by an owner, and
 * drops it.
 */
namespace Kestrova.Engine;

/// <summary>Advances an application's tweens once a frame, oldest first.</summary>
internal sealed class TweenRunner
{
    private static readonly AppLocal<TweenRunner> Instance = new(() => new TweenRunner());

    private readonly List<Tween> tweens = [];

    private TweenRunner() => App.Current.AddSystem(FramePhase.Animate, Update);

    public static TweenRunner Current => Instance.Value;

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>
    /// Builds a new list, so KillAll can walk it while callbacks add tweens.
    /// </summary>
    public List<Tween> Of(object target) => tweens.FindAll(tween =>
        IsFree(tween) && (tween.Target == target || (target is Node && tween.Target is Component owner && owner.Node == target)));

    private static bool IsFree(Tween tween) => tween is { IsActive: true, IsDrivenByOwner: false };

    private void Update()
    {
        // Tweens that callbacks make on the way wait for the next frame.
        var (count, delta) = (tweens.Count, Clock.Delta);
        for (var i = 0; i < count; i++)
        {
            // Asked per turn, since an earlier callback may have killed this tween or put it in a
            // sequence.
            if (IsFree(tweens[i]))
            {
                tweens[i].Advance(delta);
            }
        }

        // Removing only after the loop keeps its indexes valid.
        tweens.RemoveAll(static tween => !IsFree(tween));
    }
}
