namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The north shore of Hornmantle's island: an outboard is heard round the point, and after the fifth line Bosse's boat comes in
/// through the reeds to the shore, rocking as it slows; Bosse speaks from it.
/// </summary>
public sealed class Scene982Behaviour : SceneBehaviour
{
    private const string BoatAppearingKey = "BoatAppearing";
    private const string Boat = "boat/fishing-boat";
    private const float InshoreX = 3.1f;
    private const float WaterY = 1f;
    private const float RunInSeconds = 3.4f;

    private Animator boatAnimator = null!;

    protected override Node Template() => new Node().With(
        boatAnimator = new Animator().State("Idle").State(BoatAppearingKey, RunIn).OnTrigger(BoatAppearingKey, "Idle", BoatAppearingKey));

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await ClockWait(1);
        await PlayAssetAtIndexAsync(0);
        await PlayReplicasAsync(0, 4, Wheel.SetCharacter);
        boatAnimator.SetTrigger(BoatAppearingKey);
        await PlayReplicasFromIndexAsync(5, Wheel.SetCharacter);
    }

    // In from the point, slowing on the engine, and a roll or two on its own wash as it noses into the reeds.
    private Tween RunIn()
    {
        var boat = Stage.Actor(Boat);
        return Tween.Sequence()
            .Append(boat.TweenLocalPosition(new(InshoreX, WaterY), RunInSeconds).Ease(Ease.OutCubic))
            .Join(boat.TweenRotation(-3, RunInSeconds * 0.5f).Ease(Ease.InOutSine))
            .Append(boat.TweenRotation(2, 0.6f).Ease(Ease.InOutSine))
            .Append(boat.TweenRotation(0, 0.6f).Ease(Ease.InOutSine));
    }
}
