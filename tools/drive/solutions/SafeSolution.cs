using Kestrova.Tessaly.Scenes.LiveEvents;

namespace Kestrova.Tessaly.Drive.Solutions;

/// <summary>Skips the arrival of a cut scene's gold in the safe.</summary>
public sealed class SafeSolution : Solution<SafeRewardPopup>
{
    protected override bool IsWaiting(SafeRewardPopup subject) => !subject.IsClosing;

    protected override void Solve(Player player, SafeRewardPopup subject) => player.Tap("Tap to skip");
}
