namespace Kestrova.Tessaly.Scenes.Gameplay.Tutorial;

/// <summary>
/// Introduces a booster's button, and waits until the player has pressed it. The words sit above the hand on the button, low
/// over the picture, so that its highlighted shapes stay in sight.
/// </summary>
public abstract class BoosterButtonStep(string replicaKey) : StepBaseBehaviour(new(replicaKey, 2, 1000))
{
    protected abstract BoosterButton ClickedButton { get; }

    public override async Task Next()
    {
        SetActiveButton();
        await ClickButton();
        DeactivateHandAndReplica();
        await Tutorial.SetDimmed(false);
        Ui.SetHintInteractable(false, false);
    }

    public override void Complete() => SetActiveButton();

    private void SetActiveButton() => ClickedButton.Node.SetActive(true);

    private async Task ClickButton()
    {
        Ui.SetHintInteractable(ClickedButton == Ui.FillButton, ClickedButton == Ui.ZoomButton);
        PointAt(ClickedButton);
        await NextOf(ClickedButton.Clicked);
    }

    private void DeactivateHandAndReplica()
    {
        Tutorial.Hand.Hide();
        Tutorial.HideReplica();
    }
}

/// <summary>Using a fill.</summary>
public sealed class FillButtonStep() : BoosterButtonStep("core_tutorial_step5")
{
    protected override BoosterButton ClickedButton => Ui.FillButton;

    public override async Task Next()
    {
        await base.Next();
        await WaitWhileFillAllShapes();
        await Wait.Seconds(1, Lifetime);
        await Tutorial.SetDimmed(true);
    }

    private Task WaitWhileFillAllShapes() => Wait.Until(() => !Gameplay.IsFilling, Lifetime);
}

/// <summary>Using a zoom.</summary>
public sealed class ZoomButtonStep() : BoosterButtonStep("core_tutorial_step6")
{
    private const float ZoomDelay = 1;

    protected override BoosterButton ClickedButton => Ui.ZoomButton;

    public override async Task Next()
    {
        await base.Next();
        await Wait.Seconds(ZoomDelay, Lifetime);
    }
}

/// <summary>What the streak bar is for.</summary>
public sealed class StreakStep()
    : StepBaseBehaviour(new(Remotes.Instance.BonusStreak is 2 or 3 ? "core_tutorial_step10b" : "core_tutorial_step10a", 1, 2130))
{
    public override async Task Next()
    {
        Camera.SetGestures(true);
        GameObjects.Active(Ui.StreakLayout, Tutorial.ContinueButton);
        Tutorial.SetDimmed(true).Forget();
        Ui.StreakLayout.Bump(1.2f, 0.3f, 0.5f).Forget();
        await NextOf(Tutorial.ContinueButton.Clicked);
    }
}
