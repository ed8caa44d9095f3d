namespace Solvane.Launcher;

/// <summary>Prints log lines with their time; warnings and errors go to the error stream.</summary>
public static class TerminalLog
{
    public static void Follow(Log log, bool isVerbose = false) => log.Written += entry =>
    {
        if (entry.IsNews || isVerbose) Write(entry);
    };

    public static void Write(LogEntry entry)
    {
        var time = DateTime.Now.ToString("HH:mm:ss");
        if (entry.Severity == Severity.Info) Console.WriteLine($"{time} {entry}");
        else Console.Error.WriteLine($"{time} {entry.Severity.ToString().ToLowerInvariant()}: {entry}");
    }
}
