using Kestrova.Tessaly.Scenes.Story.Staging;
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The market: the player pans along the stalls and taps the pickpocket three times; the first two taps send him on, deeper into the
/// crowd. The fishmonger in the same cap is a wrong guess with a word of his own; the glove and the paint on a post earn a remark.
/// The view follows the finger sideways and stops at the ends of the market; there is no skip and no banner.
/// </summary>
public sealed class Scene790Behaviour : MiniGameScene
{
    public const string EnterKey = "Enter";
    public const string FakeKey = "Fake";
    public const int PhaseCount = 3;

    private const double RemarkSeconds = 2;
    private const double SettleSeconds = 0.1;

    private static readonly (string Prop, string Name)[] Tappable =
        [("rialto/pickpocket", EnterKey), ("rialto/fishmonger", FakeKey), ("rialto/paint-smear", "Paint"), ("rialto/glove", "Glove")];

    /// <summary>Taps on the pickpocket so far.</summary>
    public int Phase { get; private set; }

    /// <summary>The hit box of each of the four things, by its name.</summary>
    public IReadOnlyDictionary<string, Collider> Things { get; private set; } = new Dictionary<string, Collider>();

    protected override async Task PlayScriptAsync()
    {
        PlaysOnSomeRuns(3, 4);
        PlayBackgroundAudioAtIndex(0);
        Things = Tappable.ToDictionary(thing => thing.Name, thing => HitBox(Stage.Actor(thing.Prop), thing.Name));
        await PlayGameAsync(_.GetString("Track down a suspicious person"), () =>
        {
            Hint(Things[EnterKey].Node);
            OnHeld(OnGesture);
            OnTap(OnFingerTap);
        }, withSkip: false);
        await PlayReplicaAtIndexAsync(2);
        PlayAssetAtIndex(2);
    }

    private static Collider HitBox(Graphic prop, string name)
    {
        var box = new BoxCollider((prop as SpriteRenderer)?.Sprite?.Bounds.Size ?? new Vector2(1.5f, 3));
        prop.Node.With(new Node().Named(name).Having(box));
        return box;
    }

    // The camera goes the way the finger goes, so the market slides the other way, as far as the market's own ends.
    private void OnGesture(Finger finger)
    {
        var camera = Stage.Camera;
        var moved = camera.Lens.ScreenToWorld(finger.ScreenPosition) - camera.Lens.ScreenToWorld(finger.LastScreenPosition);
        var room = StageCamera.RoomFor(camera.Lens.Size).X;
        var x = Math.Clamp(camera.Node.LocalPosition.X + moved.X, -room, room);
        camera.Node.LocalPosition = camera.Node.LocalPosition with { X = x };
    }

    private void OnFingerTap(Finger finger)
    {
        var names = Collider.AllAt(finger.WorldPosition).Select(hit => hit.Node.Name);
        if (names.FirstOrDefault(name => Tappable.Any(thing => thing.Name == name)) is not { } name)
        {
            return;
        }

        if (name == EnterKey && Phase >= PhaseCount - 1)
        {
            Phase++;
            Complete();
            return;
        }

        // Nothing is heard while a reaction plays: neither taps nor the pan.
        Lock(() => React(name));
    }

    private async Task React(string name)
    {
        switch (name)
        {
            case EnterKey:
                await PlayAssetAtIndexAsync(Phase);
                await ClockWait(SettleSeconds);
                Phase++;
                break;
            case FakeKey:
                await PlayAssetAtIndexAsync(3);
                PlayIncorrectTapEffect();
                await PlayReplicaAtIndexAsync(3);
                await PlayAssetAtIndexAsync(4);
                break;
            default:
                PlayIncorrectTapEffect();
                await PlayReplicaWithTimerAsync(name == "Paint" ? 1 : 0, RemarkSeconds);
                break;
        }
    }
}
