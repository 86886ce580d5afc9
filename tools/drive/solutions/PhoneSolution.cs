using Kestrova.Tessaly.Scenes.Story.Phone;
using Kestrova.Tessaly.Scenes.Story.Phone.Applications;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Does on the phone what it shows to be wanted: presses what pulses, or else the first thing of a list.</summary>
public sealed class PhoneSolution : Solution<PhoneBehaviour>
{
    protected override bool IsWaiting(PhoneBehaviour subject) => Wanted(subject) is not null;

    protected override void Solve(Player player, PhoneBehaviour subject)
    {
        player.Tap(Wanted(subject)!);
        player.Wait(0.3);
    }

    private static Node? Wanted(PhoneBehaviour phone)
    {
        var buttons = phone.Node.FindAll<Button>(includeInactive: false).Select(button => button.Node).ToList();
        var isBrowsing = phone.Node.Find<BrowserAppBehaviour>(includeInactive: false)?.IsRequested == true;
        return buttons.Find(button => button.Get<ScaleTweenerBehaviour>() is { IsAnimating: true })
            ?? buttons.Find(button => button.Name == "CallButton" || (isBrowsing && button.Name is ("Picture" or "More")));
    }
}
