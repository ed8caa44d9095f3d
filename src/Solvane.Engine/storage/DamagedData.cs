namespace Solvane.Engine.Storage;

/// <summary>
/// Stored data that could not be read, in words for the player: what it was, what became of the damaged copy, and what the
/// game did instead.
/// </summary>
public sealed record DamagedData(string What, string Copy, string Outcome)
{
    public const string Heading = "Saved data could not be read";

    /// <summary>What the player may do about it, for data that the game cannot do without.</summary>
    public DamagedDataChoices Choices { get; init; } = DamagedDataChoices.Acknowledge;

    /// <summary>The answer of whoever was shown it, once there is one.</summary>
    public DamagedDataAnswer? Answer { get; set; }

    /// <summary>Why, where that is plain to see.</summary>
    public string? Reason { get; init; }

    public string Message => $"{What} could not be read{(Reason is null ? "" : $": {Reason}")}. {Copy} {Outcome}";

    /// <summary>A file that was moved aside, so that the game could begin again without it.</summary>
    public static DamagedData SetAside(string what, string keptAs, string outcome) =>
        new(what, $"The damaged copy was kept beside it, as {Path.GetFileName(keptAs)} in {Path.GetDirectoryName(keptAs)}.", outcome);

    /// <summary>A file that the game leaves alone, for the player to mend or remove.</summary>
    public static string LeftAsItIs(string path) => $"It was left as it is, in {Path.GetDirectoryName(path)}.";
}

public enum DamagedDataChoices { Acknowledge, BeginAnewOrQuit, Quit }

public enum DamagedDataAnswer { Acknowledged, BeginAnew, Quit }

/// <summary>The damaged data that this app has come across, kept until a screen has told the player of it.</summary>
public sealed class DamagedDataReports
{
    private readonly Queue<DamagedData> _untold = [];

    /// <summary>Every report that this app has made, told or not.</summary>
    public List<DamagedData> All { get; } = [];

    /// <summary>Logs it as an error, which is all that a server can do, and keeps it for the screen.</summary>
    public void Report(DamagedData damage)
    {
        Log.Error(damage.Message);
        All.Add(damage);
        _untold.Enqueue(damage);
    }

    /// <summary>For the screen alone, when the log has said it in its own words already.</summary>
    public void Tell(DamagedData damage) => _untold.Enqueue(damage);

    public bool TryTakeUntold(out DamagedData damage) => _untold.TryDequeue(out damage!);
}

/// <summary>How the data folder tells damaged files from new ones.</summary>
public static class DataFolder
{
    /// <summary>The secret that stands for this installation.</summary>
    public const string DeviceIdFile = "device-id";

    /// <summary>The token of the services that run here.</summary>
    public const string ServerTokenFile = "server-token";

    /// <summary>
    /// Left by the first database that kept something in the folder. The secrets may come from the settings instead of
    /// files, so that only this tells a folder that has been played in from a new one.
    /// </summary>
    public const string KeptDataFile = "kept-data";

    private const string KeptDataNote =
        "Databases in this folder have kept data. An empty one here was emptied, not begun, and is never taken for new.\n";

    /// <summary>A game, a server or the services have run in the folder before.</summary>
    public static bool WasPlayedIn(string folder) =>
        File.Exists(Path.Combine(folder, KeptDataFile)) || File.Exists(Path.Combine(folder, DeviceIdFile))
        || File.Exists(Path.Combine(folder, ServerTokenFile));

    /// <summary>Says that a database of the folder holds something now; it must be on disk already.</summary>
    public static void MarkKept(string folder)
    {
        var mark = Path.Combine(folder, KeptDataFile);
        if (!File.Exists(mark)) File.WriteAllText(mark, KeptDataNote);
    }

    /// <summary>
    /// An empty file where something was kept before. A database that was killed while it was new has a write-ahead log
    /// beside it, from which it is whole again.
    /// </summary>
    public static bool IsEmptied(string path) =>
        new FileInfo(path) is { Exists: true, Length: 0 } && new FileInfo($"{path}-wal") is not { Exists: true, Length: > 0 }
        && WasPlayedIn(Path.GetDirectoryName(Path.GetFullPath(path))!);

    /// <summary>Moves a damaged file out of the way, and gives the name that it has now.</summary>
    public static string SetAside(string path, DateTime now)
    {
        var aside = $"{path}.damaged-{now:yyyyMMdd-HHmmss}";
        File.Move(path, aside, overwrite: true);
        foreach (var companion in new[] { "-wal", "-shm" })
            if (File.Exists(path + companion)) File.Move(path + companion, aside + companion, overwrite: true);
        return aside;
    }
}

/// <summary>A file that holds something other than what it should, or nothing where it held something before.</summary>
/// <param name="reason">What is wrong with it, as the end of a sentence: "the file is empty".</param>
public sealed class DamagedFileException(string path, string reason) : IOException($"{char.ToUpperInvariant(reason[0])}{reason[1..]}.")
{
    public string FilePath { get; } = path;
    public string Reason { get; } = reason;
}
