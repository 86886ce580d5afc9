/*
 * Puts the application's version on log events through a Serilog enricher, which LoggerBehaviour
 * attaches by calling WithApplicationVersion while it builds its logger.
 */
using Serilog;
using Serilog.Configuration;
using Serilog.Core;
using Serilog.Events;

namespace Kestrova.Tessaly.Logger;

/// <summary>Stamps every event that has no "Version" of its own with the application's.</summary>
public sealed class ApplicationVersionEnricher : ILogEventEnricher
{
    /// <summary>
    /// Built once with the enricher and shared by its events, so App.Current must be ready before
    /// the logger is created.
    /// </summary>
    private readonly LogEventProperty versionProperty = new("Version", new ScalarValue(App.Current.Options.Version));

    public void Enrich(LogEvent logEvent, ILogEventPropertyFactory propertyFactory) => logEvent.AddPropertyIfAbsent(versionProperty);
}

public static class ApplicationVersionEnricherExtensions
{
    public static LoggerConfiguration WithApplicationVersion(this LoggerEnrichmentConfiguration enrichers) =>
        enrichers.With<ApplicationVersionEnricher>();
}
