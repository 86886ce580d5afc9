namespace Kestrova.Tessaly.Scenes.Gameplay;

/// <summary>Zooms the camera on its node, or else the main one, by the wheel. While it is enabled it owns the camera's size.</summary>
public sealed class CameraPinchZoom : Component
{
    public bool IgnoreStartedOverGui { get; set; } = true;

    /// <summary>The share by which one notch of the wheel zooms.</summary>
    public float WheelSensitivity { get; set; } = 0.25f;

    /// <summary>Zooms about the pointer rather than the middle of the screen.</summary>
    public bool Relative { get; set; }

    /// <summary>Half the height of the view.</summary>
    public float Zoom { get; set; } = 50;

    public bool ZoomClamp { get; set; }

    public float ZoomMin { get; set; } = 10;

    /// <summary>The zoom that shows everything. The player may back out further, as far as <see cref="ZoomMax"/>.</summary>
    public float ZoomFull { get; set; } = 30;

    public float ZoomMax { get; set; } = 60;

    private Camera? Lens => Node.Get<Camera>() ?? Camera.Main;

    protected override void OnCreated() =>
        Pointer.Pinching.Where(pinch => IsRunning && !(IgnoreStartedOverGui && pinch.IsOverUi)).Subscribe(OnPinch).AddTo(this);

    protected override void OnLateFrame() => Apply();

    private void OnPinch(Pinch pinch)
    {
        if (Lens is not { } lens)
        {
            return;
        }

        var held = lens.ScreenToWorld(pinch.ScreenCenter);
        Zoom *= MathF.Pow(1 + WheelSensitivity, -pinch.Steps);
        Apply();
        if (Relative)
        {
            lens.Node.WorldPosition += held - lens.ScreenToWorld(pinch.ScreenCenter);
        }
    }

    private void Apply()
    {
        Zoom = ZoomClamp ? Math.Clamp(Zoom, ZoomMin, ZoomMax) : Zoom;
        Lens?.Size = Zoom;
    }
}
