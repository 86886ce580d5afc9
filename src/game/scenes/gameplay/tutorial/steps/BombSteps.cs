namespace Kestrova.Tessaly.Scenes.Gameplay.Tutorial;

/// <summary>The heights of the bomb lesson's tips: above the bomb, and so clear of it, of its ring that fills and of the palette.</summary>
internal static class BombTip
{
    public const float Y = 790;

    /// <summary>Higher still while the hand comes down onto the bomb, so that it covers none of the words.</summary>
    public const float OverHand = 950;
}

/// <summary>Charging the bomb by painting.</summary>
public sealed class BombProcessStep() : StepBaseBehaviour(new("core_tutorial_step7", 1, BombTip.Y))
{
    public override async Task Next()
    {
        var bounds = Tutorial.CurrentShapes.Select(shape => shape.WorldBounds).Aggregate((all, next) => all.Union(next));
        var charged = NextOf(Ui.Bomb.ReadyListener);
        Ui.Bomb.ActionButton.Interactable = false;
        Camera.SetGestures(true);
        Gameplay.UseTouchInput(true);
        Gameplay.SelectColor(Tutorial.BiggestShape.Color);
        await Camera.ZoomAnimation(bounds.Center - new Vector2(0, bounds.Height / 1.75f), bounds.Size, 1, isZoom: false);
        await charged;
    }
}

/// <summary>Arming the bomb.</summary>
public sealed class BombClickStep() : StepBaseBehaviour(new("core_tutorial_step8", 2, BombTip.OverHand))
{
    public override async Task Next()
    {
        Camera.SetGestures(true);
        Gameplay.UseTouchInput(false);
        Ui.Bomb.ActionButton.Interactable = true;
        Ui.Bomb.SetFullProgress();
        PointAt(Ui.Bomb.ActionButton);
        await NextOf(Ui.Bomb.ClickListener);
    }
}

/// <summary>Dropping the bomb, which the player cannot disarm meanwhile.</summary>
public sealed class BombCompleteStep() : StepBaseBehaviour(new("core_tutorial_step9", 0, BombTip.Y))
{
    public override async Task Next()
    {
        Camera.SetGestures(true);
        Tutorial.SetDimmed(false).Forget();
        Ui.Bomb.SetFullProgress();
        if (!Ui.Bomb.IsActive)
        {
            Ui.Bomb.OnClickButton();
        }

        Ui.Bomb.ActionButton.Interactable = false;
        Gameplay.UseTouchInput(true);
        Camera.ZoomCenter().Forget();
        await NextOf(Ui.Bomb.ResultListener);
    }
}
