namespace Tessera.Engine;

/// <summary>A line of the log, with the object that it is about.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, object? Context = null);
