using Kestrova.Tessaly.Story.Replicas;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// The red hire car on the Nyhavn quay: the talk while they load it, Sigrid waving from her window, the engine, and the talk as they
/// pull away, seen through the car's side window, in their seats; and, nine hours on, the evening road by the sign for Jelling.
/// </summary>
public sealed class Scene924Behaviour : SceneBehaviour
{
    private AudioSource carAudioSource = null!;

    private const string InTheCar = "copenhagen/red-car-side";
    private const string Waving = "copenhagen/window-wave";
    private const string EveningRoad = "copenhagen/jelling-road";
    private const int WaveLine = 10;
    private const int NineHoursOnLine = 17;

    private CharacterSwitchWheelBehaviour characterWheel = null!;

    protected override Node Template()
    {
        Stage.Actor(InTheCar).Alpha = 0;
        Stage.Actor(Waving).Alpha = 0;
        Stage.Actor(EveningRoad).Alpha = 0;
        return new Node().With(carAudioSource = new AudioSource(Clip("car")));
    }

    protected override async Task PlayScriptAsync()
    {
        characterWheel = Wheel;
        PlayBackgroundAudioAtIndex(0);
        PlayReplicaPlaceAtIndex(0);
        await PlayAssetAtIndexAsync(1);
        await PlayDelay(1);
        await PlayReplicasAsync(0, WaveLine - 1, characterWheel.SetCharacter);
        await PlayTween(Stage.Actor(Waving).TweenAlpha(1, 0.3f));
        await PlayReplicasAsync(WaveLine, WaveLine, characterWheel.SetCharacter);
        Stage.Actor(Waving).TweenAlpha(0, 0.3f).Forget();
        carAudioSource.Play();
        await PlayAssetAtIndexAsync(0);
        await PlayTween(Stage.Actor(InTheCar).TweenAlpha(1, 0.4f));
        await PlayReplicasAsync(11, NineHoursOnLine - 1, characterWheel.SetCharacter);
        await PlayTween(Stage.Actor(EveningRoad).TweenAlpha(1, 0.6f));
        await PlayReplicasAsync(NineHoursOnLine, NineHoursOnLine, characterWheel.SetCharacter);
    }
}
