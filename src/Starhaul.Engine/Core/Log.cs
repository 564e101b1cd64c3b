namespace Starhaul.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Diagnostic text. Any thread may write; the program decides where the lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);
}
