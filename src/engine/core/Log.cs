/*
 * Routes messages to the logger of the current application, looked up on each call, so nothing
 * here outlives an application. Guard.Run passes uncaught failures to Unhandled, which logs them
 * as errors under one fixed message. ConsoleSink renders each event to text and hands it with its
 * level to the platform.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Formatting.Display;

namespace Kestrova.Engine;

/// <summary>The running application's structured log. Messages are templates: <c>"Opened {Name}"</c>.</summary>
public static class Log
{
    public const string UnhandledMessage = "[Engine]: Unhandled exception";

    /// <summary>
    /// While no application is current, messages are dropped instead of throwing.
    /// </summary>
    private static ILogger Target => App.CurrentOrNull?.Logger ?? Logger.None;

    public static void Debug(string template, params object?[] values) => Target.Debug(template, values);

    public static void Information(string template, params object?[] values) => Target.Information(template, values);

    public static void Warning(string template, params object?[] values) => Target.Warning(template, values);

    public static void Warning(Exception? error, string template, params object?[] values) =>
        Target.Warning(error, template, values);

    public static void Error(string template, params object?[] values) => Target.Error(template, values);

    public static void Error(Exception? error, string template, params object?[] values) => Target.Error(error, template, values);

    /// <summary>Reports a failure that reached the engine because nobody caught it.</summary>
    public static void Unhandled(Exception error) => Error(error, UnhandledMessage);
}

/// <summary>Sends each event to the platform's console for its level.</summary>
public class ConsoleSink(Platform platform, string template = "{Message:lj}{NewLine}{Exception}") : ILogEventSink
{
    private readonly MessageTemplateTextFormatter formatter = new(template);

    public void Emit(LogEvent logEvent)
    {
        using var text = new StringWriter();
        formatter.Format(logEvent, text);
        // Without an exception the default template ends in a line break; trimming it avoids a
        // blank line, since the platform's WriteLine adds its own.
        platform.WriteConsole(logEvent.Level, text.ToString().TrimEnd());
    }
}
