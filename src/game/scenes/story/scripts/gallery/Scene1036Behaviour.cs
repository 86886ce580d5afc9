namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The four lamps of the hall under the hill, lit in turn by the four who came in first: Melony the stand on the left, Dorran the
/// one on the right, Askel and Tamsel the two bowls that hang from the vault. Each lamp takes the dark down a step, so that the
/// pictures come out of it one wall at a time.
/// </summary>
public sealed class Scene1036Behaviour : SceneBehaviour
{
    private const string TamselTrigger = "tamsel";
    private const string AskelTrigger = "askel";
    private const string MalonyTrigger = "melony";
    private const string DorranTrigger = "dorran";

    private const string Darkness = "gallery/unlit";
    private const float CatchSeconds = 0.7f;

    // In the order that they are lit: the two stands at the front, then the two bowls on their chains.
    private static readonly Vector2[] Lamps = [new(-4.3f, 1.44f), new(4.3f, 1.44f), new(-2.6f, 9.82f), new(2.6f, 9.82f)];

    // How much of the dark is left once each lamp burns.
    private static readonly float[] DarknessLeft = [0.55f, 0.35f, 0.15f, 0];

    private Animator animator = null!;
    private SpriteRenderer[] flames = [];

    protected override Node Template()
    {
        flames = [.. Lamps.Select((at, i) => new SpriteRenderer(Sprite.Load(Stock.Prop("gallery/flame"))).Named($"Lamp {i + 1}").At(at.X, at.Y))];
        foreach (var flame in flames)
        {
            flame.Alpha = 0;
        }

        animator = new Animator().State("Idle");
        string[] turns = [MalonyTrigger, DorranTrigger, AskelTrigger, TamselTrigger];
        foreach (var (trigger, lit) in turns.Select((trigger, i) => (trigger, i + 1)))
        {
            animator.State(trigger, () => Lighting(lit)).OnTrigger(trigger, Animator.AnyState, trigger);
        }

        return new Node().With(flames).Having(animator);
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await ClockWait(2);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, 2, Wheel.SetCharacter);
        animator.SetTrigger(MalonyTrigger);
        await PlayReplicaAtIndexAsync(3, Wheel.SetCharacter);
        animator.SetTrigger(DorranTrigger);
        await PlayReplicaAtIndexAsync(4, Wheel.SetCharacter);
        animator.SetTrigger(AskelTrigger);
        await PlayReplicaAtIndexAsync(5, Wheel.SetCharacter);
        animator.SetTrigger(TamselTrigger);
        await PlayReplicasFromIndexAsync(6, Wheel.SetCharacter);
    }

    /// <summary>
    /// Every lamp up to this one burns at its end, and the dark is at this lamp's share: a state that a quick run of triggers cut
    /// short is made good by the next.
    /// </summary>
    private Tween Lighting(int lit)
    {
        PlayAudioClip(Clip("fire"), false);
        var dark = Tween.Sequence().Append(Stage.Actor(Darkness).TweenAlpha(DarknessLeft[lit - 1], CatchSeconds * 2));
        return flames.Take(lit)
            .Aggregate(dark, (tween, flame) => tween.Join(flame.TweenAlpha(1, CatchSeconds).Ease(Ease.OutSine)))
            .Join(flames[lit - 1].Node.TweenPunchScale(0.25f, CatchSeconds, vibrato: 4));
    }
}
