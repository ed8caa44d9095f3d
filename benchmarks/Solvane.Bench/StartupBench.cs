using System.Diagnostics;
using Solvane.CharacterEditorModule.Scripts;

namespace Solvane.Bench;

/// <summary>Starts the built program on an empty data folder, and takes the editor's exit with the desktop's mouse.</summary>
internal static class StartupBench
{
    private const int Width = 1280, Height = 720;

    /// <summary>A player in a hurry, who only waits for the intro and finds the button.</summary>
    private static readonly TimeSpan TimeInEditor = TimeSpan.FromSeconds(4);

    public static Figures Measure(BenchOptions options)
    {
        var exit = FindExit();
        using var data = new TempFolder();

        var clock = Stopwatch.StartNew();
        using var game = RunningProgram.Start(
            "--data", data["player"], "--port", $"{RunningProgram.FreePort()}", "--size", $"{Width}x{Height}");
        game.WaitForLine(EditorPace.OpenedLine);
        var editorSeconds = clock.Elapsed.TotalSeconds;

        Thread.Sleep(TimeInEditor);
        var findWindow = $"search --all --pid {game.Id} --name Solvane";
        UseMouse($"{findWindow} mousemove --window %1 {(int)exit.X} {Height - (int)exit.Y} sleep 0.2");
        clock.Restart();
        UseMouse("click 1");
        game.WaitForLine(LoadingScreen.ArrivedLine);

        return new Figures { ["editor_s"] = editorSeconds, ["town_s"] = clock.Elapsed.TotalSeconds };
    }

    private static Vector2 FindExit()
    {
        using var town = Town.Dedicated();
        var player = town.OpenEditor();
        player.App.Display.Resize(Width, Height);
        town.Step();
        return player.PointOfControl("Enter the town");
    }

    private static void UseMouse(string actions)
    {
        using var tool = Process.Start("xdotool", actions);
        tool.WaitForExit();
    }
}
