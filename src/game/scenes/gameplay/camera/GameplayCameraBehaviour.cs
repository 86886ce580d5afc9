namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>The camera over the picture: fits it, flies to parts of it, and offers the way back while the player is zoomed in.</summary>
public sealed partial class GameplayCameraBehaviour(GameplayBehaviour gameplay) : Component
{
    private const float YOffset = 2;
    private const float ZoomScaleFactor = 1.25f;
    private const float ZoomEffectMultiply = 2;
    private const float Speed = 0.6f;
    private const float ZoomOutOffer = 5;

    private readonly Subject<Vector2> onMoveSubject = new();
    private readonly Subject<float> onZoomSubject = new();
    private readonly AnimationBounceBehaviour zoomOutAnimation = new();
    private Button zoomOutButton = null!;
    private Node mount = null!;
    private Vector2 lastPosition;
    private float lastZoom;
    private Rect pictureBounds;
    private Tween? flight;

    public Camera Camera { get; } = new() { Background = Palette.Mist.Lighter(0.45f) };

    public CameraDragMove CameraMove { get; } = new();

    public CameraPinchZoom CameraZoom { get; } = new() { Relative = true, ZoomClamp = true, ZoomMin = 3, Zoom = 30 };

    /// <summary>The interface that belongs to the camera.</summary>
    public Node Controls { get; private set; } = null!;

    public Observable<float> ZoomListener => onZoomSubject;

    public Observable<Vector2> MoveListener => onMoveSubject;

    public bool IsZoomAnimationActive => flight is { IsActive: true };

    private Vector2 Home => pictureBounds.Center - new Vector2(0, YOffset);

    /// <summary>Lets the player pan and zoom, or not.</summary>
    public void SetGestures(bool isEnabled) => CameraMove.Enabled = CameraZoom.Enabled = isEnabled;

    public Task ZoomCenter() => ZoomAnimation(Home, pictureBounds.Size * ZoomScaleFactor, 1, isZoom: true);

    /// <summary>Flies to an area. A newer flight takes over from this one, whose task then completes.</summary>
    /// <param name="scaleFactor">The margin around the area; it counts twice over.</param>
    /// <param name="isZoom">False to back out a little first, which shows the player where the flight leads.</param>
    public async Task ZoomAnimation(Vector2 position, Vector2 size, float scaleFactor, bool isZoom)
    {
        var wanted = Math.Max(size.X, size.Y) * scaleFactor * scaleFactor;
        var zoom = Math.Clamp(wanted, CameraZoom.ZoomMin, CameraZoom.ZoomFull);
        var sequence = Tween.Sequence();
        if (!isZoom)
        {
            sequence.Append(TweenZoom(Math.Max(Camera.Size, wanted) + ZoomEffectMultiply, Speed / ZoomEffectMultiply)).Forget();
        }

        sequence
            .Append(TweenZoom(zoom, Speed).Ease(Ease.OutExpo))
            .Join(Camera.TweenWorldPosition(Framed(position, zoom), Speed).Ease(Ease.OutExpo)).Forget();
        flight?.Kill();
        CameraZoom.Enabled = false;
        await (flight = sequence.OnComplete(() => CameraZoom.Enabled = true).For(this));
    }

    /// <summary>
    /// Where a view of that zoom on the area would leave a strip of bare screen that the picture could fill, slides it
    /// over: the area stays in view, and the picture no longer sits in a corner. The height keeps its place while the
    /// picture is taller than the view, since the palette and the lessons cover the bottom of the screen.
    /// </summary>
    private Vector2 Framed(Vector2 position, float zoom)
    {
        if (pictureBounds.Width <= 0)
        {
            return position;
        }

        var half = new Vector2(Screen.Aspect, 1) * zoom;
        var x = half.X * 2 >= pictureBounds.Width
            ? Home.X
            : Math.Clamp(position.X, pictureBounds.Left + half.X, pictureBounds.Right - half.X);
        var y = half.Y * 2 >= pictureBounds.Height ? Home.Y : position.Y;
        return new(x, y);
    }

    public void Shake() =>
        mount.TweenShake(0.5f, strength: 0.5f * Camera.Size / CameraZoom.ZoomFull, vibrato: 50, randomness: 0).Forget();

    protected override void OnCreated()
    {
        gameplay.LoadCompleteListener.Subscribe(_ => FitPicture()).AddTo(this);
        Screen.Resized.Where(_ => pictureBounds.Width > 0).Subscribe(_ => Refit()).AddTo(this);
        zoomOutButton.AddListener(() => ZoomOut().Forget());
    }

    protected override void OnFrame()
    {
        var (zoom, position) = (CameraZoom.Zoom, Camera.Node.WorldPosition);
        if (Math.Abs(lastZoom - zoom) > 0.001f)
        {
            onZoomSubject.OnNext(lastZoom = zoom);
        }

        if (position != lastPosition)
        {
            onMoveSubject.OnNext(lastPosition = position);
        }
    }

    protected override void OnLateFrame()
    {
        var isOffered = CameraZoom.Zoom < CameraZoom.ZoomFull - ZoomOutOffer;
        if (isOffered == zoomOutAnimation.Node.IsActive || zoomOutAnimation.AnimationActive)
        {
            return;
        }

        if (isOffered)
        {
            zoomOutAnimation.Play();
        }
        else
        {
            zoomOutAnimation.PlayReverse();
        }
    }

    private void FitPicture()
    {
        CameraMove.Bounds = pictureBounds = gameplay.Picture.Bounds;
        Camera.Node.WorldPosition = Home;
        FitZoomRange();
        Camera.Size = CameraZoom.Zoom = CameraZoom.ZoomFull;
    }

    private void FitZoomRange()
    {
        CameraZoom.ZoomFull = Math.Max(pictureBounds.Width / Screen.Aspect * 0.525f * 1.2f, 24);
        CameraZoom.ZoomMax = Math.Max(CameraZoom.ZoomFull * 1.1f, 28.5f);
    }

    /// <summary>Keeps the same share of the picture in view.</summary>
    private void Refit()
    {
        var share = Camera.Size / CameraZoom.ZoomFull;
        FitZoomRange();
        Camera.Size = CameraZoom.Zoom = share * CameraZoom.ZoomFull;
    }

    private async Task ZoomOut()
    {
        CameraMove.Enabled = false;
        await ZoomCenter();
        CameraMove.Enabled = true;
    }

    private Tween<float> TweenZoom(float to, float seconds) =>
        Tween.Value(() => Camera.Size, size => Camera.Size = CameraZoom.Zoom = size, to, seconds);
}
