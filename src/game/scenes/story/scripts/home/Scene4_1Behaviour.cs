/*
 * Runs two games on one desk. In the first, each touched thing goes to Examine, which plays its
 * lines and has ReplaceItem clear it away, until the scraps are touched and end the game. In the
 * second the scraps are dragged into place, and CombineScraps then closes the gaps between them.
 * With riddles off both games are passed over and only the script's own lines play.
 */
using Kestrova.Tessaly.Scenes.Story.Riddles;

namespace Kestrova.Tessaly.Scenes.Story.Scripts;

/// <summary>Mom's desk: look through her things until the scraps of a note turn up, then put the note together.</summary>
public sealed partial class Scene4_1Behaviour : SearchScene
{
    private const float MoveItemDuration = 0.6f;
    private const float FadeDuration = 0.8f;
    /// <summary>
    /// Each shelf is given four kinds of item in ReplaceItem; a fifth would land past the shelf's
    /// end.
    /// </summary>
    private const int ShelfSlots = 4;

    // Topmost first.
    private readonly OrderedDictionary<Piece, ItemType> items = [];
    private Node upDropZone = null!;
    private Node downDropZone = null!;
    private Node stickersParent = null!;
    private Node[] scraps = [];
    private Node handRect = null!;
    /// <summary>
    /// Stays null when riddles are off, as Examine never runs; hence the null check in the script.
    /// </summary>
    private Piece? foundScraps;
    private DragAndDropRiddleBehaviourV2 riddleBehaviour = null!;

    // All but the scraps have a line, or a run of lines, whose index is their value.
    private enum ItemType
    {
        Glasses = 0,
        Watch = 1,
        /// <summary>
        /// The diary has two lines, 2 and 3, so the camera begins at 4. Reordering the lines means
        /// changing these values too.
        /// </summary>
        Diary = 2,
        Camera = 4,
        Player = 5,
        Plant = 6,
        Pen = 7,
        Board = 8,
        Ticket = 9,
        Note = 10,
        Scraps,
    }

    /// <summary>
    /// The first enabled item in dictionary order, so the topmost; throws if none is enabled.
    /// </summary>
    public override Piece Wanted => items.Keys.First(item => item.Area.Enabled);

    protected override async Task PlayScriptAsync()
    {
        PlayBackgroundAudioAtIndex(0);
        await RequestClearTableInteractionAsync();
        await PlayReplicaAtIndexAsync(11);
        foundScraps?.Node.SetActive(false);
        await RequestSetupNotesInteractionAsync();
        await PlayReplicasFromIndexAsync(12);
    }

    private async Task RequestClearTableInteractionAsync()
    {
        if (Player.Playback.RiddlesEnabled)
        {
            await PlayGameAsync(_.GetString("Examine the items until you find a hint"), withSkip: false, start: () =>
            {
                PointAt(Wanted);
                OnDown(Finding(items.Keys, Examine));
            });
        }
    }

    private async Task Examine(Piece item)
    {
        HideHint();
        await ClockWait(0.1);
        var type = items[item];
        // Must come before the lines are played: the scraps' value is 11 by counting on from Note,
        // and that line belongs to the script, which plays it after the game.
        if (type == ItemType.Scraps)
        {
            // The scraps stay on the desk for the line that tells of them, and leave it for the tray.
            await PlayTween(item.InOrder(FoundOrder).TweenScale(1.2f, MoveItemDuration));
            foundScraps = item;
            Complete();
            return;
        }

        item.TweenPunchScale(0.15f, 0.4f).Forget();
        // A run from the first index to the last: the watch plays 1 to 1, the diary 2 to 3.
        await PlayReplicasAsync((int)type, type == ItemType.Diary ? 3 : (int)type);
        ReplaceItem(type, item);
    }

    private void ReplaceItem(ItemType type, Piece item)
    {
        // The board has no case, so it stays where it lies after its line. The diary fades in
        // place, and the others go to a shelf.
        switch (type)
        {
            case ItemType.Diary:
                item.Picture.TweenAlpha(0, FadeDuration).Forget();
                break;
            case ItemType.Camera or ItemType.Ticket or ItemType.Note or ItemType.Pen:
                MoveItem(item, upDropZone);
                break;
            case ItemType.Glasses or ItemType.Watch or ItemType.Plant or ItemType.Player:
                MoveItem(item, downDropZone);
                break;
        }
    }

    private void MoveItem(Piece item, Node shelf)
    {
        // The middle of the next free slot, as a share of the shelf's width: 0.125 for the first
        // item, then 0.375, 0.625 and 0.875. The children must be counted before SetParent adds
        // this one.
        var slot = Scalar.Lerp(shelf.Rect.Left, shelf.Rect.Right, (shelf.Children.Count + 0.5f) / ShelfSlots);
        var size = item.Picture.Sprite!.Bounds.Size;
        // Finishes any punch still running from Examine, which would pull the scale against the
        // tween below.
        item.Node.KillTweens(complete: true);
        item.Node.SetParent(shelf, keepWorldPlacement: true);
        item.TweenLocalPosition(new(slot, 0), MoveItemDuration).Ease(Ease.OutCubic).Forget();
        // Fits the longer side to the shelf's height: on a shelf 2 high, a picture 4 by 3 shrinks
        // to 0.5.
        item.TweenScale(shelf.Height / Math.Max(size.X, size.Y), MoveItemDuration).Forget();
        item.TweenRotation(0, MoveItemDuration).Forget();
        PlayAudioClip(Clip("put-down"));
    }

    private async Task RequestSetupNotesInteractionAsync()
    {
        // Leaves before the note layer is turned on, so neither the scraps nor the hand are seen.
        if (!Player.Playback.RiddlesEnabled)
        {
            return;
        }

        await PlayGameAsync(_.GetString("Restore the sticker"), withSkip: false, start: () =>
        {
            stickersParent.SetActive(true);
            handRect.SetActive(true);
            PointAtTray();
            // While a finger is down the hand bobs higher up, between 250 and 150, and on release
            // it goes back to the tray.
            On(Pointer.Down, finger => BobHand(new(-200, 250), 150));
            On(Pointer.Up, finger => PointAtTray());
            CompleteWhen(riddleBehaviour.RequestInteractionAsync(() =>
            {
                PlayAudioClip(Clip("paper"));
                // BobHand only moves the hand and never turns it on, so later presses leave it
                // hidden.
                handRect.SetActive(false);
            }));
        });
        riddleBehaviour.Close();
        await CombineScraps();
    }

    // The hand taps the first scrap in the tray, under the tray's own words.
    private void PointAtTray() => BobHand(new(-315, -940), -1020);

    private void BobHand(Vector2 from, float toY)
    {
        // The bobbing loops forever, so the last one has to be killed or two would fight over the
        // same height.
        handRect.KillTweens();
        handRect.At(from).TweenAnchoredY(toY, 1).Ease(Ease.InOutQuad).Loops(Tween.Forever, LoopType.Yoyo).Forget();
    }

    /// <summary>
    /// Scraps were made from ScrapCentres in order, so the same index finds each one's place. The
    /// task ends when all four have arrived.
    /// </summary>
    private Task CombineScraps() => Task.WhenAll(
        scraps.Select((scrap, i) => PlayTween(scrap.TweenLocalPosition(ScrapCentres[i], MoveItemDuration).Ease(Ease.OutCubic))));
}
