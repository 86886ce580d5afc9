using System.Text;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kestrova.Tessaly.Desktop;

/// <summary>The resizable portrait window. Where its shape is outside what the game is laid out for, it is letterboxed.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float NarrowestAspect = Screen.ReferenceWidth / Screen.Height;
    private const float WidestAspect = 0.649f;
    private const float ShareOfDisplay = 0.9f;
    private const int IconSide = 128;
    private static readonly SKSizeI Least = new(240, 480);
    private const int MessageWidth = 72;

    private static readonly SKColor Letterbox = new(0x24, 0x19, 0x30);

    private readonly IWindowSurface surface;
    private bool isDisposed;

    /// <param name="hidden">Opened unseen, for <see cref="Show"/>.</param>
    public GameWindow(bool software, bool hidden = false)
        : this(() => software, hidden)
    {
    }

    /// <param name="isSoftware">Asked once the video is ready, so that it may wait for the settings meanwhile.</param>
    /// <param name="hidden">Opened unseen, for <see cref="Show"/>.</param>
    /// <param name="lastPlace">Where the window stood the last time, asked with <paramref name="isSoftware"/>; it opens there, within the screen.</param>
    public GameWindow(Func<bool> isSoftware, bool hidden, Func<WindowPlace?>? lastPlace = null)
    {
        // The process handles Ctrl+C itself, and a click that brings the window forward also counts as a click.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new LaunchException("Tessaly needs a desktop to open its window on, and found none.");
        }

        try
        {
            var flags = hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0;
            var software = isSoftware();
            var place = lastPlace?.Invoke()?.Within(UsableDisplays(), Least);
            surface = (software ? null : OpenAccelerated(flags, place)) ?? OpenRaster(flags, place);
        }
        catch
        {
            SDL_Quit();
            throw;
        }

        SDL_SetWindowMinimumSize(Handle, Least.Width, Least.Height);
    }

    public SDL_Window* Handle { get; private set; }

    public bool IsAccelerated => surface is GlSurface;

    /// <summary>The device pixels in which the game shows.</summary>
    public SKRect Viewport
    {
        get
        {
            var size = PixelSize;
            var aspect = Math.Clamp((float)size.Width / size.Height, NarrowestAspect, WidestAspect);
            var height = Math.Min(size.Height, (int)MathF.Ceiling(size.Width / aspect));
            var width = Math.Min(size.Width, (int)MathF.Round(height * aspect));
            return SKRect.Create((size.Width - width) / 2, (size.Height - height) / 2, width, height);
        }
    }

    public float Aspect => Math.Clamp(Viewport.Width / Viewport.Height, NarrowestAspect, WidestAspect);

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>From the window's coordinates to the game's screen pixels.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var (viewport, density) = (Viewport, SDL_GetWindowPixelDensity(Handle));
        return new Vector2((x * density - viewport.Left) / viewport.Width, (viewport.Bottom - y * density) / viewport.Height) * Screen.Size;
    }

    /// <summary>Where the window stands now, and how large it is; none while it is minimised, when neither means anything.</summary>
    public WindowPlace? Place
    {
        get
        {
            if ((SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            {
                return null;
            }

            int x, y, width, height;
            return SDL_GetWindowPosition(Handle, &x, &y) && SDL_GetWindowSize(Handle, &width, &height) ? new(x, y, width, height) : null;
        }
    }

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Draws an icon for <see cref="SetIcon"/>, on any thread.</summary>
    public static SKBitmap IconPixels(Sprite icon) => icon.ToBitmap(IconSide, IconSide);

    public void SetIcon(SKBitmap pixels)
    {
        var picture = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, picture);
        SDL_DestroySurface(picture);
    }

    public void Present(Action<SKCanvas, SKRect> draw)
    {
        var canvas = surface.Begin(PixelSize);
        canvas.Clear(Letterbox);
        draw(canvas, Viewport);
        surface.End();
    }

    /// <summary>
    /// Tells the player, in a window of its own, why the game cannot start; for one who started it from a desktop menu, and so
    /// sees no terminal. Where there is no desktop either, nothing shows.
    /// </summary>
    public static void ShowFailure(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tessaly", Wrapped(message), null);

    /// <summary>Closes the window; a second call does nothing.</summary>
    public void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    // Some desktops' message boxes do not wrap, and a path with a parser's message makes a line wider than the screen.
    private static string Wrapped(string message)
    {
        List<string> lines = [];
        foreach (var paragraph in message.Split('\n'))
        {
            var line = new StringBuilder();
            foreach (var word in paragraph.Split(' '))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length > MessageWidth)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                }

                line.Append(line.Length > 0 ? " " : "").Append(word);
            }

            lines.Add(line.ToString());
        }

        return string.Join('\n', lines);
    }

    // The usable part of each display, the main one first.
    private static List<SKRectI> UsableDisplays()
    {
        var primary = SDL_GetPrimaryDisplay();
        int count;
        var displays = SDL_GetDisplays(&count);
        List<SKRectI> areas = [];
        for (var i = 0; i < count; i++)
        {
            SDL_Rect area;
            if (SDL_GetDisplayUsableBounds(displays[i], &area) && area.w > 0 && area.h > 0)
            {
                areas.Insert(displays[i] == primary ? 0 : areas.Count, SKRectI.Create(area.x, area.y, area.w, area.h));
            }
        }

        SDL_free(displays);
        return areas;
    }

    private GlSurface? OpenAccelerated(SDL_WindowFlags flags, WindowPlace? place)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        if (!TryOpen(flags | SDL_WindowFlags.SDL_WINDOW_OPENGL, place))
        {
            return null;
        }

        var accelerated = GlSurface.TryCreate(Handle);
        if (accelerated is null)
        {
            SDL_DestroyWindow(Handle);
        }

        return accelerated;
    }

    private IWindowSurface OpenRaster(SDL_WindowFlags flags, WindowPlace? place)
    {
        // X11 takes pixels directly; left to itself SDL would go through the very OpenGL that has failed or is unwanted.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        return TryOpen(flags, place) ? new RasterSurface(Handle) : throw new LaunchException($"The window could not be opened ({SDL_GetError()}).");
    }

    // Where it stood the last time, or else as tall as most of the main display, in the middle of it.
    private bool TryOpen(SDL_WindowFlags flags, WindowPlace? place)
    {
        SDL_Rect display;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display) ? (int)(display.h * ShareOfDisplay) : 900;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = place is null
            ? SDL_CreateWindow("Tessaly", (int)MathF.Round(height * NarrowestAspect), height, flags)
            : SDL_CreateWindow("Tessaly", place.Width, place.Height, flags);
        if (Handle is not null && place is not null)
        {
            SDL_SetWindowPosition(Handle, place.X, place.Y);
        }

        return Handle is not null;
    }
}
