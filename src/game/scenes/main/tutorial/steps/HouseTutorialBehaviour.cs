/*
 * Points at the house button if the house is ready and the story tab is open; otherwise it waits
 * for the next currency refresh and tries again by itself.
 */
namespace Kestrova.Tessaly.Scenes.Main.Tutorial;

/// <summary>Points at the house as soon as it is open.</summary>
public sealed class HouseTutorialBehaviour(TutorialLayout layout, Button houseButton) : TutorialSystemBehaviour(layout)
{
    private IDisposable? retry;

    public override bool TryLaunch()
    {
        // Each attempt drops the subscription of the one before, so repeated launches and
        // refreshes leave at most one alive.
        retry?.Dispose();
        if (Storage.HouseInMainTutorialComplete)
        {
            return false;
        }

        if (!Remotes.IsHouseReady(User) || !IsScreen(NavigationType.Story))
        {
            retry = CurrencyBehaviour.RefreshListener.Subscribe(_ => TryLaunch());
            return false;
        }

        Layout.RenderReplica(0, 500, "key_house_0", 2);
        PointAt(houseButton, TutorialHandAxis.Bottom, () =>
        {
            Storage.HouseInMainTutorialComplete = true;
            Complete(Onboarding.TapHouseButton);
        });
        return true;
    }

    protected override void OnDestroyed() => retry?.Dispose();
}
