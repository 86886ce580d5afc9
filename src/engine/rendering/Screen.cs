using R3;

namespace Kestrova.Engine;

/// <summary>
/// The screen as the game sees it: always 2436 pixels high, whatever the window's size, with its origin at the bottom left.
/// </summary>
public static class Screen
{
    public const float Height = 2436;
    public const float ReferenceWidth = 1125;

    private static readonly AppLocal<float> CurrentWidth = new(() => ReferenceWidth);
    private static readonly AppLocal<Subject<Unit>> Resizes = new(() => new());

    public static float Width => CurrentWidth.Value;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => Width / Height;

    /// <summary>A window has no notch, so this is all of the screen.</summary>
    public static Rect SafeArea => new(default, Size);

    /// <summary>The width has changed, and the interface has been laid out for it. For whatever was fitted to the old one.</summary>
    public static Observable<Unit> Resized => Resizes.Value;

    /// <summary>For the host: the window's width divided by its height.</summary>
    public static void SetAspect(float aspect)
    {
        var width = MathF.Round(Height * aspect);
        if (width == Width)
        {
            return;
        }

        CurrentWidth.Value = width;
        foreach (var canvas in App.Current.Scenes.FindAll<Canvas>())
        {
            canvas.Node.CanvasSize = Size;
        }

        LayoutGroup.Flush();
        Resizes.Value.OnNext(default);
    }
}
