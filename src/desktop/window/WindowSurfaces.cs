/*
 * Gives the window a Skia canvas for each frame, either on OpenGL or in ordinary memory. Begin
 * returns a canvas of the asked size, rebuilding the target only when the size changes, and End
 * brings the drawing to the window, so the two are called in pairs. GameWindow tries GlSurface
 * first unless software drawing is wanted, and falls back to RasterSurface.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Kestrova.Tessaly.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    SKCanvas Begin(SKSizeI size);

    void End();
}

/// <summary>Skia on the window's OpenGL framebuffer.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IWindowSurface
{
    /// <summary>
    /// GameWindow requests this depth before it creates the window, and Begin reports the same
    /// number to Skia; the two must agree.
    /// </summary>
    public const int StencilBits = 8;

    private const uint Rgba8 = 0x8058;

    private SKSurface? surface;
    private SKSizeI surfaceSize;

    /// <summary>
    /// Null means OpenGL cannot be used; the window stays the caller's to destroy.
    /// </summary>
    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
        {
            return null;
        }

        // GLX hands out an address for any name at all, and Skia would call the EGL ones.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            // No GlSurface will exist to own the context, so it is released here.
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new(window, gl, context);
    }

    public SKCanvas Begin(SKSizeI size)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            // Framebuffer 0 is the window's own, so Skia draws straight into what End swaps.
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            (surface, surfaceSize) = (SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), size);
        }

        return surface.Canvas;
    }

    public void End()
    {
        // Skia holds drawing commands back; they must reach OpenGL before the swap.
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        // Skia frees its OpenGL resources here, so the OpenGL context must outlive this call.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}

/// <summary>Skia on the processor, copied into the window in whatever pixel format that has.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? pixels;
    private SKCanvas? canvas;
    private SDL_Surface* source;

    public SKCanvas Begin(SKSizeI size)
    {
        if (canvas is null || size != pixels?.Info.Size)
        {
            Dispose();
            pixels = new SKBitmap(size.Width, size.Height);
            canvas = new SKCanvas(pixels);
            // SDL names the channels from the highest bits down, so on a little-endian machine
            // XRGB8888 matches Skia's Bgra8888 bytes. The X leaves alpha out of the copy.
            var format = pixels.ColorType == SKColorType.Bgra8888 ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
            // This surface shares the bitmap's memory, so whatever the canvas draws is in it
            // without a copy.
            source = SDL_CreateSurfaceFrom(size.Width, size.Height, format, pixels.GetPixels(), pixels.RowBytes);
        }

        return canvas;
    }

    public void End()
    {
        // The window's surface is fetched for each frame because resizing invalidates the earlier
        // one.
        SDL_BlitSurface(source, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Released before the bitmap whose memory it points to. Begin also comes through here to
        // replace an outgrown set.
        SDL_DestroySurface(source);
        canvas?.Dispose();
        pixels?.Dispose();
    }
}
