using Kestrova.Tessaly.Scenes.Story.Phone;

namespace Kestrova.Tessaly.Scenes.Story.Riddles;

/// <summary>A viewfinder in the world, to be dragged over a subject and let go there; and the flash that follows.</summary>
/// <param name="start">Where the viewfinder appears.</param>
public sealed class TakePhotoRiddleBehaviour(Node subject, Vector2 start = default) : Component
{
    public static readonly Color DisableColor = Color.Clear;
    public static readonly Color SuccessColor = new(0, 1, 0, 0.1f);
    public static readonly Color FailureColor = new(1, 0, 0, 0.1f);
    public static readonly Color ShutterColor = new(0, 0, 0, 0.6f);

    private const float Distance = 2;
    private const float FlashSeconds = 0.3f;
    private const int Order = 500;
    private const float TintSize = 60;

    private AimAtRiddleBehaviour riddleBehaviour = null!;
    private Node viewfinder = null!;
    private Panel statusSprite = null!;
    private Tween? colorTweener;
    private bool hasOverlap;

    /// <summary>Completes when the player lets the viewfinder go over the subject.</summary>
    public Task RequestInteractionAsync()
    {
        SetActiveDisabledObjects(true);
        return riddleBehaviour.RequestInteractionAsync(isAutoComplete: false, Distance, RenderSuccess);
    }

    /// <summary>Shows or hides the viewfinder and its tint.</summary>
    public void SetActiveDisabledObjects(bool isActive)
    {
        colorTweener?.Kill();
        viewfinder.SetActive(isActive);
        (statusSprite.Color, hasOverlap) = (isActive ? FailureColor : DisableColor, false);
    }

    /// <param name="callback">Plays the sound of the shutter, which it is given.</param>
    /// <param name="flash">Without the flash the shutter only blinks the screen dark, for a photo that must not be seen taken.</param>
    public async Task RenderTakePhotoEffect(Action<AudioClip>? callback, bool flash = true)
    {
        SetActiveDisabledObjects(false);
        callback?.Invoke(AudioClip.Load("camera"));
        var color = flash ? Color.White : ShutterColor;
        statusSprite.Color = color.WithAlpha(0);
        await statusSprite.TweenColor(color, FlashSeconds).Loops(2, LoopType.Yoyo);
    }

    protected override void OnCreated() => riddleBehaviour.OverlapListener.Subscribe(RenderStatus).AddTo(this);

    protected override Node Template()
    {
        statusSprite = new Panel(DisableColor) { BlocksPointer = false }.Sized(TintSize);
        viewfinder = new SpriteRenderer(PhoneLook.Art("viewfinder")).At(start).Inactive();
        return new Node().InOrder(Order).With(statusSprite, viewfinder).Having(riddleBehaviour = new(viewfinder, subject));
    }

    private void RenderStatus(bool isOverlap)
    {
        if (isOverlap != hasOverlap)
        {
            hasOverlap = isOverlap;
            Tint(isOverlap ? SuccessColor : FailureColor, 0.25f);
        }
    }

    private void RenderSuccess()
    {
        // A script that flashes straight away has put the viewfinder away already.
        if (viewfinder.IsActive)
        {
            Tint(SuccessColor, 0.2f);
            riddleBehaviour.GlideToTarget().Forget();
        }
    }

    private void Tint(Color color, float seconds)
    {
        colorTweener?.Kill();
        colorTweener = statusSprite.TweenColor(color, seconds);
    }
}
