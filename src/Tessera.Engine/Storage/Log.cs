namespace Tessera.Engine;

/// <summary>The game's log. Lines may carry colour mark-up; the host decides where they go.</summary>
public static class Log
{
    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    /// <summary>Reports a fault that the frame survives. In tests it fails the test.</summary>
    public static void Exception(Exception exception, object? context = null) =>
        Write(LogLevel.Exception, $"exception in {context}: {exception}", context);

    static void Write(LogLevel level, string message, object? context) =>
        World.Current?.Settings.Log?.Invoke(new LogEntry(level, message, context));
}
