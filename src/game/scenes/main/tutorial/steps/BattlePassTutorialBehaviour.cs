using Kestrova.Tessaly.Scenes.LiveEvents;

namespace Kestrova.Tessaly.Scenes.Main.Tutorial;

/// <summary>Leads into the first season, to its first reward, and to the rules.</summary>
public sealed class BattlePassTutorialBehaviour(TutorialLayout layout, Button passButton) : TutorialSystemBehaviour(layout)
{
    public override bool TryLaunch()
    {
        if (Storage.BattlePassInMainTutorialComplete
            || !passButton.Node.IsActive
            || Db.BattlePass?.Current is not { Number: 1, Days: [{ Rewards: [{ IsCollected: false }, ..] } first, ..] } season
            || season.CollectedPoints < first.RequiredPoints)
        {
            return false;
        }

        Teach().Forget();
        return true;
    }

    private async Task Teach()
    {
        await Wait.Milliseconds(100, Lifetime);
        Layout.RenderReplica(0, 560, "key_battle_pass_1", 1);
        await WhenTapped(passButton, TutorialHandAxis.Left);

        await Wait.Until(PopupManager.IsOpened<BattlePassPopup>, Lifetime);
        Layout.Close();
        await Wait.Milliseconds(100, Lifetime);
        if (PopupManager.GetOpened<BattlePassPopup>()?.ItemButton is not { } itemButton)
        {
            return;
        }

        await PointInWindow(itemButton, "key_battle_pass_2", TutorialHandAxis.Left);

        // The counters are refreshed when the reward has been taken.
        await CurrencyBehaviour.RefreshListener.AsTaskOnNext(Lifetime);
        await Wait.Milliseconds(1000, Lifetime);
        if (PopupManager.TryGetOpened<BattlePassPopup>(out var window))
        {
            // The rules sit at the window's right edge, where a hand coming from the right would leave the screen.
            await PointInWindow(window.InfoButton, "key_battle_pass_3", TutorialHandAxis.Top);
        }

        Storage.BattlePassInMainTutorialComplete = true;
    }

    private async Task PointInWindow(Button button, string note, TutorialHandAxis axis)
    {
        Layout.SetOverlayCanvas();
        Layout.RenderReplica(0, 260, note, 1);
        await WhenTapped(button, axis);
        Layout.Close();
    }
}
