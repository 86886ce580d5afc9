using Kestrova.Tessaly.Scenes.Story.Phone;
using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>
/// A script that is only a list of steps, each of which starts when the one before has ended:
/// <c>public sealed class Scene4Behaviour() : SequenceScene(Music(), Place(), Asset(0), LinesFrom(0));</c>
/// </summary>
public abstract class SequenceScene(params SequenceScene.Step[] steps) : SceneBehaviour
{
    private const double TimeCardSeconds = 3;
    private const float FadeOutSeconds = 0.3f;

    public delegate Task Step(SequenceScene scene);

    /// <summary>Music, and all the lines.</summary>
    protected static Step Dialogue => InTurn(Music(), LinesFrom(0));

    /// <summary>Music, and all the lines, with the speakers taking turns.</summary>
    protected static Step WheelDialogue => InTurn(Music(), LinesFrom(0, wheel: true));

    /// <summary>Music, and the first timeline.</summary>
    protected static Step Animation => InTurn(Music(), Asset(0));

    protected static Step AnimationThenDialogue => InTurn(Animation, LinesFrom(0));

    protected static Step DialogueThenAnimation => InTurn(Dialogue, Asset(0));

    protected static Step DialogueOverAnimation => InTurn(Music(), StartAsset(0), LinesFrom(0));

    /// <summary>Opens on a new place: music, the caption, the first timeline, and all the lines.</summary>
    protected static Step Arrival => InTurn(Music(), Place(), Asset(0), LinesFrom(0));

    /// <summary>A notice for three seconds.</summary>
    protected static Step TimeCard([InterfaceText] string text) => InTurn(Notice(text), Wait(TimeCardSeconds));

    /// <summary>The time card fades off, where the scene ends on it and the chapter's reward comes up next.</summary>
    protected static Step FadeNotice => scene => scene.FadeNoticeAsync(FadeOutSeconds);

    /// <summary>Hangs every bubble at one height of the place, clear of what lies below it.</summary>
    protected static Step BubblesAt(float y) => Do(scene => scene.PlaceBubbles(y));

    protected static Step Music(int index = 0) => Do(scene => scene.PlayBackgroundAudioAtIndex(index));

    protected static Step Place(int line = 0) => Do(scene => scene.PlayReplicaPlaceAtIndex(line));

    /// <summary>Takes the English text, and translates it when it is shown.</summary>
    protected static Step Notice([InterfaceText] string text, params object[] values) =>
        Do(scene => scene.ShowNotice(string.Format(null, _.GetString(text), values)));

    protected static Step Asset(int index, bool locked = false) => scene => scene.PlayAssetAtIndexAsync(index, locked);

    /// <summary>Starts a timeline and goes on.</summary>
    protected static Step StartAsset(int index, bool locked = false) => Do(scene => scene.PlayAssetAtIndex(index, locked));

    protected static Step Line(int index, bool wheel = false) =>
        scene => scene.PlayReplicaAtIndexAsync(index, wheel ? scene.Wheel.SetCharacter : null);

    protected static Step Lines(int from, int to, bool wheel = false) =>
        scene => scene.PlayReplicasAsync(from, to, wheel ? scene.Wheel.SetCharacter : null);

    protected static Step LinesFrom(int index, bool wheel = false) =>
        scene => scene.PlayReplicasFromIndexAsync(index, wheel ? scene.Wheel.SetCharacter : null);

    protected static Step TimedLine(int index, double seconds) => scene => scene.PlayReplicaWithTimerAsync(index, seconds);

    /// <summary>Shorter while the player hurries the scene.</summary>
    protected static Step Wait(double seconds) => scene => scene.PlayDelay(seconds);

    /// <summary>The whole time, however the player hurries.</summary>
    protected static Step PlainWait(double seconds) => scene => scene.ClockWait(seconds);

    protected static Step Sound(string name, bool loop = false) => Do(scene => scene.PlayAudioClip(scene.Clip(name), loop));

    protected static Step StopSound(string name) => Do(scene => StopAudioClip(scene.Clip(name)));

    /// <summary>Switches on a person or a prop.</summary>
    protected static Step Show(string actor) => Do(scene => scene.Stage.Actor(actor).Node.SetActive(true));

    protected static Step Hide(string actor) => Do(scene => scene.Stage.Actor(actor).Node.SetActive(false));

    /// <summary>Starts a person or a prop fading away, and goes on.</summary>
    // Another look of the wardrobe that one of the cast wears, from this line on.
    protected static Step Wear(string person, string look) => Do(scene =>
    {
        var skeleton = (Skeleton)scene.Stage.Actor(person);
        skeleton.SetSkin(look);
        skeleton.ResetSlots();
    });

    protected static Step FadeOut(string actor) => Do(scene => scene.Stage.Actor(actor).TweenAlpha(0, FadeOutSeconds).Forget());

    /// <summary>The scene's energy action, by the English text of its button.</summary>
    protected static Step Action([InterfaceText] string title) => scene => scene.RequestActionAsync(_.GetString(title));

    /// <summary>An action during which a touch anywhere on the scene is marked as wrong.</summary>
    protected static Step GuardedAction([InterfaceText] string title) => scene => scene.RequestGuardedActionAsync(_.GetString(title));

    /// <summary>The phone comes up, and the player orders a taxi; by the English name of the destination.</summary>
    /// <param name="map">One of the phone's pictures, in place of the map of a city.</param>
    protected static Step Taxi([InterfaceText] string destination, string? map = null) =>
        scene => scene.UsePhoneAsync<TaxiAppBehaviour>(taxi =>
        {
            if (map is not null)
            {
                taxi.Map.Sprite = PhoneLook.Art(map);
            }

            return taxi.CallAsync(_.GetString(destination));
        });

    /// <summary>The scene's paid branch, by the English texts of its notice and its button.</summary>
    protected static Step Split([InterfaceText] string notice, [InterfaceText] string applyTitle) =>
        scene => scene.RequestSplitAsync(_.GetString(notice), _.GetString(applyTitle));

    protected static Step Blocks(string puzzleId, params Step[] leadIn) =>
        scene => scene.RequestBlockPuzzleAsync(puzzleId, () => InTurn(leadIn)(scene));

    protected static Step Together(params Step[] parts) => scene => Task.WhenAll(parts.Select(part => part(scene)));

    protected static Step InTurn(params Step[] parts) => async scene =>
    {
        foreach (var part in parts)
        {
            await part(scene);
        }
    };

    protected sealed override Task PlayScriptAsync() => InTurn(steps)(this);

    private static Step Do(Action<SequenceScene> act) => scene =>
    {
        act(scene);
        return Task.CompletedTask;
    };
}
