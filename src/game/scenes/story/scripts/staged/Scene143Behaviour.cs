namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Lord in the doorway of the lab: the camera goes back and forth between him and the two of them, and between lines he draws the
/// gun, the two of them put their hands up, the amulet falls out of Tamsel's sleeve, and he leaves with it.
/// </summary>
public sealed class Scene143Behaviour : SceneBehaviour
{
    public const string DefaultSkeletonKey = "animation";
    public const string GunSkeletonKey = "animationGUN";
    public const string GunAmuletSkeletonKey = "animationGUNAmulet";
    public const string TamselOopsSkeletonKey = "Animation_3_Oops";

    private const string HandsUp = "hands-up";

    private static readonly Vector2 LordsHand = new(3.2f, -6.5f);

    private Skeleton tamselAnimator = null!;
    private Skeleton lordAnimator = null!;
    private Skeleton dorran = null!;
    private Graphic gun = null!;
    private Graphic amulet = null!;
    private readonly Dictionary<Skeleton, Skin?> wardrobes = [];

    /// <summary>The poses that the scene has had its people take, in order: for a test.</summary>
    public List<string> Poses { get; } = [];

    public Task AdjustCameraToFamily() => PlayAssetAtIndexAsync(0, accelerateLock: false);

    public Task AdjustCameraToLord() => PlayAssetAtIndexAsync(1, accelerateLock: false);

    public Task PlayLordLeave() => PlayAssetAtIndexAsync(2, accelerateLock: false);

    protected override void OnBeforePlay()
    {
        (tamselAnimator, lordAnimator, dorran) = ((Skeleton)Stage.Actor("tamsel"), (Skeleton)Stage.Actor("lord"), (Skeleton)Stage.Actor("dorran"));
        (gun, amulet) = (Stage.Actor("gun"), Stage.Actor("amulet"));
        gun.Node.SetActive(false);
        amulet.Node.SetActive(false);
    }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        SetAnimation(lordAnimator, DefaultSkeletonKey);
        await PlayReplicaAtIndexAsync(0);
        await AdjustCameraToFamily();
        await PlayReplicaAtIndexAsync(1);
        await AdjustCameraToLord();
        await PlayReplicasAsync(2, 4);
        await AdjustCameraToFamily();
        await PlayReplicaAtIndexAsync(5);
        await AdjustCameraToLord();
        SetAnimation(lordAnimator, GunSkeletonKey);
        await PlayReplicaAtIndexAsync(6);
        await AdjustCameraToFamily();
        // The hands go up when he asks, and only then does the amulet slip out of her sleeve.
        SetAnimation(tamselAnimator, TamselOopsSkeletonKey);
        await PlayReplicasAsync(7, 10);
        await AdjustCameraToLord();
        SetAnimation(lordAnimator, GunAmuletSkeletonKey);
        await PlayReplicaAtIndexAsync(11);
        await PlayLordLeave();
        // With him gone, the hands come down.
        Lower(tamselAnimator);
        Lower(dorran);
        await PlayReplicasFromIndexAsync(12);
    }

    // The puppets' own animations are their moods; what the gun and the amulet do goes with them.
    private void SetAnimation(Skeleton person, string key)
    {
        Poses.Add(key);
        switch (key)
        {
            case DefaultSkeletonKey:
                Feel(person, Stock.Neutral);
                break;
            case GunSkeletonKey:
                Feel(person, "angry");
                gun.Node.SetActive(true);
                gun.Node.TweenScale(gun.Node.Scale * 1.15f, 0.2f).Loops(2, LoopType.Yoyo).Forget();
                break;
            case GunAmuletSkeletonKey:
                Feel(person, "happy");
                amulet.Node.TweenLocalPosition(LordsHand, 0.5f).Ease(Ease.OutBack).Forget();
                break;
            case TamselOopsSkeletonKey:
                Feel(person, "surprised");
                Raise(person, "tamsel");
                Raise(dorran, "dorran");
                var floor = amulet.Node.LocalPosition;
                amulet.Node.SetActive(true);
                amulet.Node.At(floor.X, floor.Y + 3.2f).TweenLocalPosition(floor, 0.45f).Ease(Ease.OutBounce).Forget();
                PlayAudioClip(Clip("fall"));
                break;
            default:
                throw new ArgumentException($"There is no pose \"{key}\".", nameof(key));
        }
    }

    private static void Feel(Skeleton person, string emotion) => person.Play(emotion, loop: true);

    // Hands up, as Lord asks: the skin of their wardrobe with the arms raised.
    private void Raise(Skeleton person, string name)
    {
        wardrobes[person] = person.Skin;
        person.SetSkin($"{name}-{HandsUp}");
        person.ResetSlots();
    }

    private void Lower(Skeleton person)
    {
        if (wardrobes.Remove(person, out var wardrobe))
        {
            person.Skin = wardrobe;
            person.ResetSlots();
        }
    }
}
