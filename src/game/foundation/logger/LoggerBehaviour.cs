using Serilog;

namespace Kestrova.Tessaly.Logger;

/// <summary>Puts the game's logger in place of the engine's plain one, for the rest of the run.</summary>
public sealed class LoggerBehaviour : PersistentComponent<LoggerBehaviour>
{
    public ILogger EngineDefault => field ??= new LoggerConfiguration()
        .Enrich.WithApplicationVersion()
        .WriteTo.EngineDefault()
        .MinimumLevel.Information()
        .CreateLogger();

    protected override void OnRegistered() => App.Current.Logger = EngineDefault;
}
