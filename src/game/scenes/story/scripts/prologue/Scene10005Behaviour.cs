/*
 * Plays the lines and then two games in a row: clearing the table and tapping the phone. In the
 * first, finger down takes hold of a thing, held drags it and up puts it down; a second later the
 * game completes if Cover finds nothing left on the phone. The handlers share currentThing, which
 * is null while nothing is held. Template has to run first, since it fills the clutter, both
 * phones and the ringtone.
 */
namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>The phone rings under the clutter of a table: drag everything off it, then answer it.</summary>
public sealed partial class Scene10005Behaviour : MiniGameScene
{
    private const float UpAndDownDuration = 0.4f;
    private const float DeltaZScale = 1.05f;
    private const int UpOrderInLayer = 55;
    private const float DragSpeed = 20;
    private const float DropCheckSeconds = 1;

    // Topmost first.
    private Piece[] stuff = [];
    private Node phoneCanvas = null!;
    private AudioSource ringtone = null!;
    private Piece? currentThing;
    private int? lastOrderInLayer;
    private Vector2 offset;

    public Piece Mobile { get; private set; } = null!;

    /// <summary>The topmost thing that still lies on the phone.</summary>
    public Piece? Cover => stuff.FirstOrDefault(thing => thing.Area.Overlaps(Mobile.Area));

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await PlayReplicasFromIndexAsync(0);
        await RequestClearTableAsync();
        // The check runs a second after a release, so the game can complete while the player
        // already holds another thing; this lets go of it. With nothing held it does nothing.
        Drop();
        Mobile.Picture.Enabled = true;
        phoneCanvas.SetActive(false);
        InteractiveInfo.Hide();
        await PlayCompleteRiddleLayoutAsync();
        await RequestTapOnThePhoneAsync();
        // The phone's rise of 0.4 seconds is not awaited, so this pause lets it be seen.
        await PlayDelay(1);
    }

    private Task RequestClearTableAsync() => PlayGameAsync(_.GetString("Drag the clutter aside and find the phone"), withSkip: false, start: () =>
    {
        PointAt(Mobile);
        OnDown(OnFingerDown);
        OnHeld(OnFingerSet);
        OnUp(OnFingerUp);
    });

    private Task RequestTapOnThePhoneAsync() => PlayGameAsync(_.GetString("Tap the phone"), withSkip: false, start: () =>
    {
        PointAt(Mobile);
        OnPick([Mobile], phone =>
        {
            ringtone.Stop();
            PlayAudioClip(Clip("pick-up"));
            phone.InOrder(UpOrderInLayer).TweenScale(1.5f, UpAndDownDuration).Ease(Ease.OutBack).Forget();
            phone.TweenRotation(0, UpAndDownDuration).Forget();
            Complete();
        });
    });

    private void OnFingerDown(Finger finger)
    {
        HideHint();
        // A press beside the clutter sets currentThing to null, which turns the held and up
        // handlers into no-ops for that finger.
        if ((currentThing = Piece.Under(finger, stuff)) is { } thing)
        {
            (offset, lastOrderInLayer) = (thing.Node.WorldPosition - finger.WorldPosition, thing.Node.SortingOrder);
            thing.InOrder(UpOrderInLayer).TweenScale(DeltaZScale, UpAndDownDuration).Forget();
            PlayAudioClip(Clip("paper"));
        }
    }

    /// <summary>
    /// The thing follows at a limited speed: with a Clock.Delta of 0.02 it moves at most 0.4 units
    /// in a step. The offset keeps it at the point where it was gripped instead of jumping to the
    /// finger.
    /// </summary>
    private void OnFingerSet(Finger finger) => currentThing?.Node.WorldPosition =
        Scalar.MoveTowards(currentThing.Node.WorldPosition, finger.WorldPosition + offset, DragSpeed * Clock.Delta);

    private void OnFingerUp(Finger finger)
    {
        Hint(Mobile);
        Drop();
        // Cover is looked up when the timer fires, not on release, so a thing that lies on the
        // phone again by then keeps the game going.
        Observable.Timer(TimeSpan.FromSeconds(DropCheckSeconds)).Where(tick => Cover is null).Subscribe(tick => Complete()).AddTo(Game);
    }

    private void Drop()
    {
        // Gives back the layer from before the drag, so that what is seen on top still agrees with
        // the order of the list. currentThing is cleared last because both steps need it.
        currentThing?.Node.SortingOrder = lastOrderInLayer;
        currentThing?.TweenScale(1 / DeltaZScale, UpAndDownDuration).Forget();
        currentThing = null;
    }
}
