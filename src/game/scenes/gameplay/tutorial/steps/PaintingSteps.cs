namespace Kestrova.Tessaly.Scenes.Gameplay.Tutorial;

/// <summary>Choosing a colour: only that of the largest shape can be tapped.</summary>
public sealed class ChooseColorStep() : StepBaseBehaviour(new("core_tutorial_step1", 0, 740))
{
    public override async Task Next()
    {
        var target = FadeColorItems();
        Gameplay.ResetSelectedColor();
        Ui.Cells.ForEach(cell => cell.SetActive(false));
        Ui.ScrollTo(target);
        PointAt(target);
        await NextOf(Ui.ColorClickListener);
    }

    public override void Complete() => Gameplay.SelectColor(FadeColorItems().Item.Color);

    private ColorCellBehaviour FadeColorItems()
    {
        var target = Ui.CellOf(Tutorial.BiggestShape.Color)!;
        Ui.Cells.ForEach(cell => cell.IsLocked = cell != target);
        return target;
    }
}

/// <summary>Painting the largest shape.</summary>
public sealed class FillShapeStep() : StepBaseBehaviour(new("core_tutorial_step2", 1, 640))
{
    private const float FillAnimationSeconds = 0.5f;

    public override async Task Next()
    {
        var shape = Tutorial.BiggestShape;
        await ZoomToShape(shape);
        Camera.SetGestures(false);
        await AwaitPaintedShape(shape);
        await Wait.Seconds(FillAnimationSeconds, Lifetime);
    }

    private Task ZoomToShape(ShapeLayout shape) => Camera.ZoomAnimation(shape.LabelPoint, shape.WorldBounds.Size, 1.4f, isZoom: false);
}

/// <summary>Painting one more shape, with no words.</summary>
public sealed class ContinueTapStep : StepBaseBehaviour
{
    public override async Task Next()
    {
        await Camera.ZoomCenter();
        await AwaitPaintedShape(Gameplay.ZoomTarget);
    }
}

/// <summary>Finishing the lesson's colour, as the hand goes from shape to shape.</summary>
public sealed class FillRestShapesStep : StepBaseBehaviour
{
    public override async Task Next()
    {
        // The colour that the lesson began with, not that of whichever shape is now the largest unpainted one.
        var shapes = Tutorial.CurrentShapes;
        await Camera.ZoomCenter();
        Camera.SetGestures(false);
        while (shapes.FirstOrDefault(shape => !shape.IsPainted) is { } next)
        {
            await AwaitPaintedShape(next);
        }
    }
}

/// <summary>Painting the shape that the zoom booster has found.</summary>
public sealed class FillZoomedShapeStep : StepBaseBehaviour
{
    private const float StepDelay = 0.5f;

    public override async Task Next()
    {
        Ui.SetHintInteractable(false, false);
        Camera.SetGestures(false);
        await Wait.Seconds(StepDelay, Lifetime);
        await AwaitPaintedShape(Gameplay.ZoomTarget);
        await Camera.ZoomCenter();
    }
}

/// <summary>The closing words of a lesson, which any tap dismisses.</summary>
public sealed class ContinueDrawStep() : StepBaseBehaviour(new("core_tutorial_step6b", 2, 1460))
{
    public override Task Next() => RequestFingerTapAsync();

    private async Task RequestFingerTapAsync()
    {
        // The tap that ended the step before is still on its way round.
        await Wait.NextFrame(Lifetime);
        await NextOf(Pointer.Tap);
    }
}
