namespace Tarnhollow.Platform;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>The run's log. Any thread may write; hosts and the log console listen.</summary>
public static class Log
{
    /// <summary>Raised for every message, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Reports an exception that a callback of <paramref name="source"/> let escape.</summary>
    public static void Failure(object source, Exception exception) => Written?.Invoke(
        LogLevel.Exception, $"{source}: {(exception is ContentException ? exception.Message : exception)}");
}
