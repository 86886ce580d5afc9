using Kestrova.Tessaly.Scenes.Story.Staging;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The grove of the baths of Apollo, too long to see whole: the player drags the view along the rock and taps the god who has no
/// part in the story of the bath. A wrong statue is answered with a remark, and the rock or the pool with the wrong-tap effect. The
/// statue found glows while the view centres on it, and then the view glides closer; the game ends almost at once, while it glides.
/// </summary>
public sealed partial class Scene408Behaviour : SearchScene
{
    /// <summary>The name of the statue that is the answer.</summary>
    public const string TargetName = "BuildingTarget";

    private const float ResultEffectDuration = 4;
    private const float ResultCameraSizeOffset = 5;
    private const float GlowDuration = 0.5f;
    private const float CentringDuration = 2 * GlowDuration;

    // The game ends this soon after the final glide begins, and the glide plays out under what follows.
    private const double CompleteDelay = 0.0015;

    private readonly List<Piece> statues = [];
    private SpriteRenderer shine = null!;
    private Node aim = null!;
    private bool isFound;

    public IReadOnlyList<Piece> Statues => statues;

    public override Piece Wanted => statues.Single(statue => statue.Node.Name == TargetName);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        isFound = false;
        await PlayGameAsync(_.GetString("Find the god who isn't in the story"), () =>
        {
            OnHeld(OnGesture);
            OnTap(OnFingerTap);
        });
    }

    // The view follows the finger sideways only, and never past the ends of the grove.
    private void OnGesture(Finger finger)
    {
        if (isFound || !finger.HasDragged || finger.StartedOverUi)
        {
            return;
        }

        var camera = Stage.Camera;
        var room = StageCamera.RoomFor(camera.Lens.Size).X;
        var x = Math.Clamp(camera.Node.LocalPosition.X - finger.WorldDelta.X, -room, room);
        camera.Node.LocalPosition = camera.Node.LocalPosition with { X = x };
    }

    // Every one of the grove's own shapes under the finger is judged: a statue by its name, anything else as a wrong tap.
    private void OnFingerTap(Finger finger)
    {
        if (isFound)
        {
            return;
        }

        foreach (var hit in Collider.AllAt(finger.WorldPosition).Where(hit => hit.Node.IsWithin(Node)))
        {
            if (hit is PolygonCollider)
            {
                CheckTapCorrect(hit.Node.Name);
            }
            else
            {
                PlayIncorrectTapEffect();
            }
        }
    }

    private void CheckTapCorrect(string name)
    {
        if (name != TargetName)
        {
            Remark(0);
            return;
        }

        isFound = true;
        PlayAudioClip(Clip("correct"));
        var lens = Stage.Camera;
        lens.TweenLocalPosition(new Vector2(shine.Node.WorldPosition.X, shine.Node.WorldPosition.Y), CentringDuration)
            .Ease(Ease.InOutSine).Forget();
        Glow().Forget();

        async Task Glow()
        {
            await PlayTween(shine.TweenAlpha(1, GlowDuration));
            await PlayTween(shine.TweenAlpha(0, GlowDuration));
            RenderComplete().Forget();
        }
    }

    private async Task RenderComplete()
    {
        var camera = Stage.Camera;
        camera.TweenLocalPosition(camera.Node.LocalPosition with { X = aim.WorldPosition.X }, ResultEffectDuration).Forget();
        camera.Lens.TweenSize(camera.Lens.Size - ResultCameraSizeOffset, ResultEffectDuration).Forget();
        await PlayDelay(CompleteDelay);
        Complete();
    }
}
