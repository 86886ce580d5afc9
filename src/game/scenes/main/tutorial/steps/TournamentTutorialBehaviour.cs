/*
 * Teach runs as one flow after TryLaunch has returned true: an opening note, the tournament
 * button, then the rules button inside the leaderboard. The flag is stored only after the last
 * tap.
 */
using Kestrova.Tessaly.Scenes.LiveEvents;

namespace Kestrova.Tessaly.Scenes.Main.Tutorial;

/// <summary>Leads into the leaderboard, and to the rules.</summary>
public sealed class TournamentTutorialBehaviour(TutorialLayout layout, Button tournamentButton) : TutorialSystemBehaviour(layout)
{
    public override bool TryLaunch()
    {
        if (Storage.TournamentInMainTutorialComplete || !Db.HasTournament || !tournamentButton.Node.IsActive)
        {
            return false;
        }

        Teach().Forget();
        return true;
    }

    private async Task Teach()
    {
        Layout.HideHand();
        Layout.RenderReplica(0, 800, "key_tournament_0", 1);
        await WhenTapped(Layout.PrepareAndGetBackgroundButton());

        Layout.RenderReplica(0, 800, "key_tournament_1", 0);
        await WhenTapped(tournamentButton, TutorialHandAxis.Top);

        Layout.Close();
        await Wait.Until(PopupManager.IsOpened<TournamentLeaderboardPopup>, Lifetime);
        var infoButton = PopupManager.GetOpened<TournamentLeaderboardPopup>()!.InfoButton;
        Layout.HideHand();
        Layout.SetOverlayCanvas();
        // This also stops the fade of the earlier Close if it is still running, whose end would
        // move the overlay back below the popup.
        Layout.RenderReplica(0, 800, "key_tournament_2", 0);
        var hand = Tween.After(0.5f, () => Layout.RenderHand(() => NearSide(infoButton, TutorialHandAxis.Top), TutorialHandAxis.Top))
            .For(this);
        await WhenTapped(infoButton);

        // A tap within the first half second comes before the hand; without this, the hand would
        // still appear and bring the closing overlay back.
        hand.Kill();
        Storage.TournamentInMainTutorialComplete = true;
        Layout.Close();
    }
}
