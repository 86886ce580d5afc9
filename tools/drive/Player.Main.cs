using Kestrova.Tessaly.Scenes.LiveEvents;
using Kestrova.Tessaly.Scenes.Main;

namespace Kestrova.Tessaly.Drive;

// The main screen.
public sealed partial class Player
{
    private const int MostPopupTaps = 200;

    /// <summary>Answers the popups that greet the player, until the main screen's start is over or one of them has led away.</summary>
    public void Settle()
    {
        var start = Find<DependenciesBehaviour>();
        AnswerPopupsUntil(() => !start.IsRunning || (start.IsResolved && PopupManager.Empty));
        Wait(0.5);
    }

    public void AnswerPopupsUntil(Func<bool> condition)
    {
        for (var taps = 0; !TryUntil(condition, 0.4); taps++)
        {
            if (taps == MostPopupTaps)
            {
                throw Failure("The popups do not come to an end.");
            }

            AnswerPopup();
        }
    }

    /// <summary>Takes the way out of the front popup that spends nothing: its cross, or else its last button.</summary>
    private void AnswerPopup()
    {
        if (PopupManager.IsOpened<PlayerNameInputPopup>() && SeesNode("NameField"))
        {
            TapNode("NameField");
            Type("Robin");
        }

        var buttons = App.Scenes.FindAll<Popup>(includeInactive: false)
            .Where(popup => !popup.IsClosing && popup.Node.Get<CanvasGroup>()!.Alpha == 1)
            .SelectMany(popup => popup.Node.FindAll<Button>(includeInactive: false))
            .Where(CanTap)
            .ToList();
        if ((buttons.Find(button => button.Node.Name == "Close") ?? buttons.LastOrDefault()) is { } way)
        {
            Tap(way.Node);
        }
    }

    private bool CanTap(Button button) => button.Interactable && Sees(button.Node);
}
