namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// Gran's attic: three gowns on a rail, one of them Mom's. The arrows put Tamsel in the next or the last, coming round at either end,
/// and the energy action takes the one she wears; the wedding's scenes dress her in it. A touch beside the arrows is a wrong one.
/// </summary>
public sealed partial class Scene446_2Behaviour : SceneBehaviour
{
    private const string Tamsel = "tamsel";

    private RichButton leftButton = null!;
    private RichButton rightButton = null!;
    private bool isInteractiveOn;

    public RichButton LeftButton => leftButton;

    public RichButton RightButton => rightButton;

    /// <summary>Whether the choice waits for the action.</summary>
    public bool IsChoosing => isInteractiveOn;

    private Skeleton TamselSkeleton => (Skeleton)Stage.Actor(Tamsel);

    protected override async Task PlayScriptAsync()
    {
        Keep(Pointer.Down.Subscribe(OnFingerDown));
        PlayBackgroundAudioAtIndex(0);
        Initialize();
        isInteractiveOn = true;
        await RequestActionAsync(_.GetString("Take"));
        isInteractiveOn = false;
    }

    private void Initialize()
    {
        Keep(rightButton.Clicked.Subscribe(click => OnClick(+1)));
        Keep(leftButton.Clicked.Subscribe(click => OnClick(-1)));
    }

    private void OnClick(int delta)
    {
        var skeleton = TamselSkeleton;
        WeddingDress.SkinIndex = WeddingDress.Step(WeddingDress.SkinIndex, delta, skeleton.Data?.Skins.Count ?? 0);
        WeddingDress.Apply(skeleton);
    }

    private void OnFingerDown(Finger finger)
    {
        if (isInteractiveOn && !finger.IsOverUi)
        {
            PlayIncorrectTapEffect();
        }
    }
}
