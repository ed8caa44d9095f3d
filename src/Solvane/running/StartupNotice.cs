using Solvane.Content;
using Solvane.Desktop;

namespace Solvane.Launcher;

/// <summary>
/// Why the game cannot start, as one line in the terminal and, where a window can open, on the screen, where the player
/// may also answer.
/// </summary>
internal static class StartupNotice
{
    private const int FrameRate = 60;

    public static void WriteLine(Exception problem) =>
        Console.Error.WriteLine($"solvane: {problem.Message.ReplaceLineEndings(" ")}");

    /// <returns>What the player chose; to quit when no window could open.</returns>
    public static DamagedDataAnswer Tell(StartupException problem, DamagedData damage, (int Width, int Height) size)
    {
        WriteLine(problem);
        var folder = Path.GetDirectoryName(((DamagedFileException)problem.InnerException!).FilePath)!;
        try
        {
            using var signals = new StopSignals();
            using var app = GameApp.Create(new AppOptions { DataFolder = folder, WallClock = TimeProvider.System }, new GameSettings());
            using var window = GameWindow.Open(app, size.Width, size.Height);
            using (app.Enter()) app.DamagedData.Tell(damage);
            app.Scenes.LoadNow(NoticeScene.Name);
            GameLoop.Run(app, FrameRate, signals);
        }
        catch (DisplayException)
        {
            // The line above has said it all.
        }

        return damage.Answer ?? DamagedDataAnswer.Quit;
    }

    /// <summary>A file that the game cannot start without: the player may set it aside and begin anew, or quit.</summary>
    public static DamagedData Unreadable(DamagedFileException damaged) =>
        new(WhatIsIn(damaged.FilePath), DamagedData.LeftAsItIs(damaged.FilePath),
            "Begin anew to keep the damaged copy beside it and start without it, or quit and restore a backup.")
        {
            Reason = damaged.Reason, Choices = DamagedDataChoices.BeginAnewOrQuit,
        };

    public static DamagedData UnreadableSettings(DamagedFileException damaged) =>
        new($"The game's settings ({SettingsReader.FileName})", DamagedData.LeftAsItIs(damaged.FilePath),
            "Mend it or remove it, then start the game again.")
        {
            Reason = damaged.Reason, Choices = DamagedDataChoices.Quit,
        };

    private static string WhatIsIn(string path) => Path.GetFileName(path) switch
    {
        Services.ServiceHost.DatabaseFileName => $"The accounts, money and saved games of this game ({Services.ServiceHost.DatabaseFileName})",
        var name => $"The key of this game's own services ({name})",
    };
}
