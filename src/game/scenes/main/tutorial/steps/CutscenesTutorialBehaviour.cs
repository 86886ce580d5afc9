/*
 * TryLaunch scrolls to the current cut scene and PointAtCell highlights its cell, along with the
 * level button when the player has no stars. A tap on either goes through Tapped, which records
 * progress and undoes both highlights. The level button then closes the overlay, while the cell
 * leads to GuideThroughPopup, which points into the popup if one opens.
 */
namespace Kestrova.Tessaly.Scenes.Main.Tutorial;

/// <summary>Leads through the first cut scenes and, when stars are short, to where they are earned.</summary>
public sealed class CutscenesTutorialBehaviour(TutorialLayout layout, CutscenesLayoutBehaviour list, Button levelButton)
    : TutorialSystemBehaviour(layout)
{
    private const int PopupPolls = 10;
    private const int PollMilliseconds = 50;
    private const int PopupSettleMilliseconds = 250;

    public override bool TryLaunch()
    {
        if (Storage.CutscenesInMainTutorialComplete
            || User.WatchedCutScenes.Count >= Remotes.CutscenesTutorialCount
            || Db.Content.Chapters is not [{ CutScenes: var cutScenes }, ..]
            || cutScenes.Current() is not { } current
            || !list.Items.Contains(current))
        {
            return false;
        }

        // Jumps without animation, before the cell is looked up and pointed at.
        list.ScrollToCutScene(current.Id, isAnimated: false);
        PointAtCell(list.CellOf(current.Id)!, isFirst: current == cutScenes[0], isLast: current == cutScenes[^1]);
        return true;
    }

    private static void Record(bool isFirst, bool isLastAffordable)
    {
        if (isFirst)
        {
            AnalyticsWrapper.Event(Onboarding.OpenFirstTask);
        }

        // With the setting on, only a tap on the chapter's last scene with stars in hand completes
        // the tutorial, and never one on the first scene; with it off, the first scene's tap is
        // enough.
        Storage.CutscenesInMainTutorialComplete |= Remotes.CutscenesTutorialEnabled ? !isFirst && isLastAffordable : isFirst;
    }

    private void PointAtCell(CutsceneItemBehaviour cell, bool isFirst, bool isLast)
    {
        var hasStars = User.Stars > 0;
        Action? release = null;
        // The undo actions of both highlights add up in release, so tapping one button also puts
        // the other back.
        release += InitializeButton(cell.Button, () => Tapped(() => GuideThroughPopup().Forget()));
        if (!hasStars)
        {
            release += InitializeButton(levelButton, () => Tapped(Layout.Close));
        }

        if (isFirst)
        {
            Layout.RenderReplica(0, 300, "key_cutscenes_0");
        }

        Layout.RenderHand(() => cell.HandTarget, TutorialHandAxis.Left);
        // Keeps the highlighted cell from being scrolled away; Tapped turns scrolling on again.
        list.ScrollRect.Enabled = false;

        void Tapped(Action next)
        {
            Record(isFirst, isLast && hasStars);
            list.ScrollRect.Enabled = true;
            release?.Invoke();
            next();
        }
    }

    private async Task GuideThroughPopup()
    {
        // Waits at most 10 × 50 ms, half a second; with no popup by then, the overlay just closes.
        for (var poll = 0; poll < PopupPolls && !PopupManager.IsOpened<NeedMorePopup>(); poll++)
        {
            await Wait.Milliseconds(PollMilliseconds);
        }

        if (!PopupManager.TryGetOpened<NeedMorePopup>(out var popup))
        {
            Layout.Close();
            return;
        }

        await Wait.Milliseconds(PopupSettleMilliseconds);
        popup.HideCloseButton();
        Layout.SetOverlayCanvas();
        Layout.SetActiveBackgroundImage(false);
        Layout.HideReplica();
        PointAt(popup.ActionButton, TutorialHandAxis.Top);
        // Waits for the popup to close, not for the tap, so the overlay goes whichever way the
        // popup ends.
        await popup.WhenClosed();
        Layout.Close();
    }
}
