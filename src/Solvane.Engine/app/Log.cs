namespace Solvane.Engine;

public enum Severity { Info, Warning, Error }

/// <param name="Source">The path of the scene object that the line is about.</param>
public sealed record LogEntry(Severity Severity, string Message, string? Source = null, Exception? Exception = null)
{
    /// <summary>Whoever runs the program wants to read it. The other lines are for its developers.</summary>
    public bool IsNews { get; init; } = Severity != Severity.Info;

    public override string ToString()
    {
        var line = Source is null ? Message : $"{Message} ({Source})";
        return Exception is null ? line : $"{line}\n{Exception}";
    }
}

/// <summary>An app's log. The static methods write to that of the current app.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public static void Info(string message, SceneObject? source = null) => Write(Severity.Info, message, source);

    public static void Announce(string message) => Write(new LogEntry(Severity.Info, message) { IsNews = true });

    /// <summary>For what is amiss in the ordinary course of things, such as having no saves at the first start.</summary>
    public static void ExpectedWarning(string message) => Write(new LogEntry(Severity.Warning, message) { IsNews = false });

    public static void Warning(string message, SceneObject? source = null) => Write(Severity.Warning, message, source);

    public static void Error(string message, SceneObject? source = null) => Write(Severity.Error, message, source);

    public static void Exception(Exception exception, SceneObject? source = null) =>
        Write(Severity.Error, exception.Message, source, exception);

    /// <summary>Runs a callback whose failure must not end the frame.</summary>
    public static void Guard(Action callback, SceneObject? source = null)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    private static void Write(Severity severity, string message, SceneObject? source, Exception? exception = null) =>
        Write(new LogEntry(severity, message, source?.Path, exception));

    private static void Write(LogEntry entry) => App.Current.Log.Written?.Invoke(entry);
}
