namespace Reqo.Loggers;

/// <summary>Where the library reports its traffic. What it is given has its secrets masked.</summary>
public interface ILogger
{
    void Log(object message);
}
