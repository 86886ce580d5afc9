using System.Globalization;
using Serilog.Events;

namespace Kestrova.Engine;

/// <summary>What a host (the desktop window, a test) gives an application to run on.</summary>
public sealed record AppOptions
{
    /// <summary>Where saves, preferences and caches are kept between runs.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The packaged <see cref="Resources"/>.</summary>
    public string ResourceFolder { get; init; } = "";

    /// <summary>Bundles and other files that ship with the application and are read like downloads.</summary>
    public string StreamingFolder { get; init; } = "";

    public string Version { get; init; } = "1.0.0";

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Seeds <see cref="Chance"/>; without it every run differs.</summary>
    public int? Seed { get; init; }

    /// <summary>Carries the web requests. The host owns and disposes it.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>A web request fails after this much real time without progress. The game's clock has no say in it.</summary>
    public TimeSpan WebStallLimit { get; init; } = TimeSpan.FromSeconds(30);

    public Platform Platform { get; init; } = new();
}

/// <summary>The services of the machine. As it stands it is a machine with no desktop; a window's host overrides it.</summary>
public class Platform
{
    public virtual CultureInfo SystemLanguage => CultureInfo.InvariantCulture;

    /// <summary>Whether a graphics card does the drawing.</summary>
    public virtual bool IsAccelerated => false;

    public virtual int ProcessorCount => Environment.ProcessorCount;

    public virtual string Clipboard { get; set; } = "";

    public virtual IHaptics? Haptics => null;

    /// <summary>Hands an address to the system's browser or mail program; false where none could be started.</summary>
    public virtual bool OpenUrl(string url) => false;

    /// <summary>Told when a text field takes or loses the keyboard.</summary>
    public virtual void SetTyping(bool isTyping)
    {
    }

    /// <summary>Writes to the plain, warning or error console. May be called on any thread.</summary>
    public virtual void WriteConsole(LogEventLevel level, string text) =>
        (level >= LogEventLevel.Warning ? Console.Error : Console.Out).WriteLine(text);
}
