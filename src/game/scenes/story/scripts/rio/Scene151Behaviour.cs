namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// From the rocks above the summit, Tamsel aims a mango at Lord's head: dragging up or down tilts her throw, and bends the arc
/// and moves its end, until the end lies on his head.
/// </summary>
public sealed partial class Scene151Behaviour : MiniGameScene
{
    public const float MinCurveValue = 1;
    public const float MaxCurveValue = 1.5f;
    public const float MinAngle = 2;

    /// <summary>How far the end of the arc travels above the head, and how high the arc bows, in world units.</summary>
    private const float maxOffset = 2.4f;

    /// <summary>Degrees of tilt for a drag of the whole reference height, which is half the highest tilt.</summary>
    private const float maxAngle = 10;

    private const int countParts = 24;

    // A drag of this many world units counts as one of the whole reference height.
    private const float ReferenceHeight = 6;

    private float curveKey = MinCurveValue;

    /// <summary>The throwing arm's tilt, in degrees.</summary>
    public float ArmAngle => rotatableObject.Rotation;

    public Vector2 EndPoint => endPosition.WorldPosition;

    public float CurveValue => curveKey;

    public bool IsOnTarget => aimRect.Contains(endPosition.WorldPosition);

    /// <summary>Where the player drags, for a solution: from the arm.</summary>
    public Node Arm => rotatableObject;

    protected override async Task PlayScriptAsync()
    {
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasFromIndexAsync(0);
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayGameAsync(_.GetString("Aim for the head"), withSkip: false, start: () =>
        {
            UpdateLine(IsOnTarget);
            OnHeld(OnFingerSet);
        });
        await RequestActionAsync(_.GetString("Throw"));
    }

    /// <summary>One frame of a held finger, which has moved this far up or down in the world.</summary>
    public void Aim(float worldDeltaY)
    {
        var k = worldDeltaY / ReferenceHeight;

        // The tilt is read back as a signed angle, so that a turn below nought stops at the lowest tilt and not at the highest.
        var angle = Scalar.DeltaAngle(0, rotatableObject.Rotation + (k * maxAngle));
        rotatableObject.Rotation = Math.Clamp(angle, MinAngle, 2 * maxAngle);

        var target = aimRect.Node.WorldPosition.Y;
        var end = endPosition.WorldPosition;
        endPosition.WorldPosition = end with { Y = Math.Clamp(end.Y + (k * maxOffset), target, target + maxOffset) };
        curveKey = Math.Clamp(curveKey + (k * maxOffset), MinCurveValue, MaxCurveValue);

        var isOverlap = IsOnTarget;
        UpdateLine(isOverlap);
        if (isOverlap)
        {
            Complete();
        }
    }

    private void OnFingerSet(Finger finger) => Aim(finger.WorldDelta.Y);

    private void UpdateLine(bool isOverlap)
    {
        var (start, end) = (startPosition.WorldPosition, endPosition.WorldPosition);
        var drawCurve = Curve.Through((0, 0), (0.5f, curveKey), (1, 0));
        lineRenderer.Points = [.. Enumerable.Range(0, countParts).Select(i =>
        {
            var t = i / (float)(countParts - 1);
            return Vector2.Lerp(start, end, t) + new Vector2(0, maxOffset * drawCurve.Evaluate(t));
        })];
        lineRenderer.Color = isOverlap ? successSelection : failureSelection;
    }
}
