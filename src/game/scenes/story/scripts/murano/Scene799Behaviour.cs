namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The wallet's second pocket, behind the lining: a photo and the cheque's stub may be looked at on the way, each with its lines, and
/// the card ends the scene and stays in sight; whichever of the two is left is looked at first, and the inspector's word on what he has seen
/// comes last. No panel, no skip, no banner; it runs with riddles on or off.
/// </summary>
public sealed class Scene799Behaviour : MiniGameScene
{
    private const float FadeSeconds = 0.5f;

    public enum Stuff
    {
        None = 0,
        Photo = 1,
        Check = 2,
        Card = 3,
    }

    private static readonly (string Prop, Stuff Stuff)[] Props = [("rialto/photo", Stuff.Photo), ("rialto/stub", Stuff.Check), ("rialto/card", Stuff.Card)];

    /// <summary>The hit boxes of the things, named after them.</summary>
    public IReadOnlyList<Collider> Things { get; private set; } = [];

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        Things = [.. Props.Select(thing => HitBox(Stage.Actor(thing.Prop), thing.Stuff.ToString()))];
        await PlayReplicaAtIndexAsync(0);
        await PlayGameAsync(null, () => OnDown(OnFingerDown));
    }

    private static Collider HitBox(Graphic prop, string name)
    {
        var box = new BoxCollider((prop as SpriteRenderer)?.Sprite?.Bounds.Size ?? Vector2.One);
        prop.Node.With(new Node().Named(name).Having(box));
        return box;
    }

    private void OnFingerDown(Finger finger)
    {
        if (Things.FirstOrDefault(thing => thing.Enabled && thing.Contains(finger.WorldPosition)) is not { } hit)
        {
            return;
        }

        hit.Enabled = false;
        Lock(() => HandleAsync(hit));
    }

    private async Task HandleAsync(Collider hit)
    {
        if (!Enum.TryParse<Stuff>(hit.Node.Name, out var stuff) || stuff == Stuff.None)
        {
            return;
        }

        if (stuff != Stuff.Card)
        {
            await LookAtAsync(hit, stuff, putsAway: true);
            return;
        }

        // Whatever is still in the pocket is looked at before the card, so that nobody leaves without the photo and the stub; it stays
        // on the table beside the card.
        foreach (var rest in Things.Where(thing => thing.Enabled).ToList())
        {
            rest.Enabled = false;
            await LookAtAsync(rest, Enum.Parse<Stuff>(rest.Node.Name), putsAway: false);
        }

        await PlayReplicasAsync(6, 7);
        await PlayReplicaAtIndexAsync(10);
        Complete();
    }

    private async Task LookAtAsync(Collider thing, Stuff stuff, bool putsAway)
    {
        if (stuff == Stuff.Photo)
        {
            await PlayReplicasAsync(1, 5);
        }
        else
        {
            await PlayReplicasAsync(8, 9);
        }

        var picture = thing.Node.Parent!.Get<SpriteRenderer>();
        if (putsAway && picture is not null)
        {
            await PlayTween(picture.TweenAlpha(0, FadeSeconds));
            picture.Node.SetActive(false);
        }
    }
}
