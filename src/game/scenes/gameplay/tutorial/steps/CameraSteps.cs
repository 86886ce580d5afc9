namespace Kestrova.Tessaly.Scenes.Gameplay.Tutorial;

/// <summary>Zooming. The camera has moved in by itself, so any click or turn of the wheel ends the step.</summary>
public sealed class ZoomStep() : StepBaseBehaviour(new("core_tutorial_step3", 1, 660))
{
    public override async Task Next()
    {
        await Camera.ZoomAnimation(default, new(8, 0), 1, isZoom: false);
        Tutorial.Hand.Zoom();
        await NextOf(Pointer.Up.AsUnitObservable().Merge(Pointer.PinchEnded));
        Camera.CameraZoom.Enabled = false;
    }
}

/// <summary>Dragging the picture.</summary>
public sealed class MovePictureStep() : StepBaseBehaviour(new("core_tutorial_step4", 1, 660))
{
    public override async Task Next()
    {
        Camera.CameraMove.Enabled = true;
        Tutorial.Hand.Move();
        await NextOf(Pointer.Up.Where(finger => finger is { HasDragged: true, StartedOverUi: false }));
        Camera.CameraMove.Enabled = false;
    }
}
