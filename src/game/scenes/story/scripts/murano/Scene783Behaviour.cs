namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The furnace's light, two mirrors and the prism from the horse's eye: the player turns the mirrors by circling a finger round them,
/// until the beam reaches the prism and the rainbow that leaves it lands in the horse's empty eye, where the receiver is. Then the
/// mirrors are fixed, and after a second the beam is drawn again from the lamp, growing, until its rainbow reaches the eye.
/// </summary>
public sealed partial class Scene783Behaviour : MiniGameScene
{
    public const float LineWidth = 0.5f;
    public const float RainbowWidth = 3;
    public const float EndLightSpeed = 15;

    /// <summary>The length of light that reaches everywhere.</summary>
    public const float Unlimited = 2147483648f;

    private const float GrowthDelay = 1;

    private Mirror? touchableMirror;
    private float startMirrorAngle;
    private bool isTouched;

    /// <summary>The path drawn last.</summary>
    public IReadOnlyList<LineHit> Hits { get; private set; } = [];

    /// <summary>Whether the rainbow has landed on the receiver, and the mirrors no longer turn.</summary>
    public bool IsCompleted { get; private set; }

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayRiddleAsync(_.GetString("Shine a rainbow into the horse's empty eye"), () =>
        {
            foreach (var mirror in Mirrors)
            {
                mirror.Node.Rotation = Chance.Range(0f, 360f);
            }

            Hint(Mirrors[0].Node);
            OnDown(OnFingerDown);
            OnHeld(OnFingerSet);
            OnUp(finger => touchableMirror = null);
            RefreshLine(Unlimited);
        });
    }

    /// <summary>
    /// Draws the beam and the rainbow for a length of light, and lays the sparks out at its bends. True when the rainbow, the light
    /// that leaves the prism, ends on the receiver; a beam that meets the receiver without the prism does not count.
    /// </summary>
    public bool RefreshLine(float maxLineLength)
    {
        var hits = LightPath.Trace(Source.WorldPosition, SourceDirection, maxLineLength, Cast, GetHitType);
        Hits = hits;
        var prism = hits.FindIndex(hit => hit.Type == HitLayerType.Prism);
        var k = prism < 0 ? hits.Count : prism;
        var beam = hits.Take(k + 1).ToList();
        var rainbow = prism < 0 ? [] : hits.Skip(k).Take(2).ToList();
        beamMesh.Mesh = Mesh.Band([.. beam.Select(hit => hit.Position)], LineWidth * 0.5f);
        glowMesh.Mesh = Mesh.Band([.. beam.Select(hit => hit.Position)], LineWidth * 2.4f);
        rainbowMesh.Mesh = Mesh.Band([.. rainbow.Select(hit => hit.Position)], LineWidth * RainbowWidth);
        RefreshParticles(beam);
        var result = rainbow.Count > 0 && rainbow[^1].Type == HitLayerType.End;
        if (result && prism >= 0 && !IsCompleted)
        {
            CompleteAsync().Forget();
        }

        return result;
    }

    public HitLayerType GetHitType(Collider collider) =>
        collider == Receiver ? HitLayerType.End
        : Mirrors.Any(mirror => mirror.Glass == collider) ? HitLayerType.Mirror
        : collider == Prism ? HitLayerType.Prism
        : HitLayerType.None;

    // Only the board's own shapes stop the light: the grips by which the mirrors are turned let it through.
    private RayHit? Cast(Vector2 from, Vector2 direction) => Collider.Cast(from, direction, Blocks);

    private void RefreshParticles(IReadOnlyList<LineHit> beam)
    {
        var bends = beam.Where(hit => hit.Type is HitLayerType.Prism or HitLayerType.Mirror).ToList();
        for (var i = 0; i < sparks.Count; i++)
        {
            var isShown = i < bends.Count;
            sparks[i].Node.SetActive(isShown);
            if (isShown)
            {
                sparks[i].Node.At(bends[i].Position).Rotation = (MathF.Atan2(bends[i].Direction.Y, bends[i].Direction.X) * (180 / MathF.PI)) - 90;
            }
        }
    }

    private void OnFingerDown(Finger finger)
    {
        touchableMirror = Mirrors.FirstOrDefault(mirror => mirror.Grip.Contains(finger.WorldPosition));
        if (touchableMirror is { } mirror)
        {
            startMirrorAngle = mirror.Node.Rotation;
            if (!isTouched)
            {
                isTouched = true;
                HideHint();
            }
        }
        else
        {
            // The frame hears no touch that begins on the interface, so whatever reaches here is on the bench.
            PlayIncorrectTapEffect();
        }
    }

    private void OnFingerSet(Finger finger)
    {
        if (touchableMirror is not { } mirror || IsCompleted)
        {
            return;
        }

        var origin = mirror.Node.WorldPosition;
        var swept = GetTanAngle(origin, finger.ScreenPosition) - GetTanAngle(origin, finger.StartScreenPosition);
        mirror.Node.Rotation = startMirrorAngle + (swept * (180 / MathF.PI));
        RefreshLine(Unlimited);
    }

    private static float GetTanAngle(Vector2 origin, Vector2 screenPosition)
    {
        var point = (Camera.Main?.ScreenToWorld(screenPosition) ?? screenPosition) - origin;
        return MathF.Atan2(point.Y, point.X);
    }

    // The mirrors stop turning at once, the lamp flares, and a second later the light runs out from it again until the rainbow is
    // back on the receiver. The panel goes at once, so that its skip can no longer be bought for a game already won.
    private async Task CompleteAsync()
    {
        IsCompleted = true;
        touchableMirror = null;
        InteractiveInfo.Close();
        PlayAssetAtIndex(0);
        await ClockWait(GrowthDelay);
        var length = 0f;
        while (!RefreshLine(length))
        {
            await Next(Observable.EveryUpdate());
            length += Clock.Delta * EndLightSpeed;
        }

        Complete();
    }
}
