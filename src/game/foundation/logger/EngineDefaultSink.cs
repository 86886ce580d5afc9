using Serilog;
using Serilog.Configuration;

namespace Kestrova.Tessaly.Logger;

/// <summary>Writes each event to the plain, warning or error console, by its level.</summary>
public sealed class EngineDefaultSink(string template) : ConsoleSink(App.Current.Platform, template)
{
    public const string DefaultTemplate = "{Message:lj}{NewLine}{Exception}";
}

public static class EngineDefaultSinkExtensions
{
    public static LoggerConfiguration EngineDefault(this LoggerSinkConfiguration sinks, string template = EngineDefaultSink.DefaultTemplate) =>
        sinks.Sink(new EngineDefaultSink(template));
}
