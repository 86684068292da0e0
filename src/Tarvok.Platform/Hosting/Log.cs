namespace Tarvok.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The launch's log. An error means a defect: it fails whichever test is running.</summary>
public static class Log
{
    private static readonly LaunchLocal<Action<LogEntry>?> Listeners = new(() => Engine.Current.Options.LogListener);

    public static event Action<LogEntry> Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>
    /// Runs a callback of the game's, or each listener of an event. If one throws, that is logged and the rest go on.
    /// </summary>
    public static void Guard(Action? callback)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
            Guard(listener, static listener => listener());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T>? callback)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(callback))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Error(exception);
            }
        }
    }

    private static void Write(LogLevel level, string message) => Listeners.Value?.Invoke(new LogEntry(level, message));
}
