namespace Kestrova.Tessaly.Logger;

/// <summary>Lets the request library write its traffic into the game's log.</summary>
public sealed class ReqoNetLogger : Reqo.Loggers.ILogger
{
    public void Log(object message) => Engine.Log.Debug("[Http/s]: {Message}", message);
}
