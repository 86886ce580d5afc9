using Serilog.Events;

namespace Reqo.Loggers;

/// <summary>Writes to the engine's plain console.</summary>
public sealed class EngineDefaultLogger(string prefix = "[Reqo]") : ILogger
{
    public void Log(object message) => App.Current.Platform.WriteConsole(LogEventLevel.Information, $"{prefix} {message}");
}
