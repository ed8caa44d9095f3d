/*
 * Damages one file of a data folder and checks how the game reports it, at three depths. Child
 * processes show the exit code and the single error line, Launch.Read shows the exception with its
 * reason, and a sandbox shows the screen with its buttons. The rule behind the process tests is
 * that a refused start leaves the damaged file as it was and puts no copy beside it.
 */
using Solvane.Engine.Storage;
using Solvane.Content;
using Solvane.Launcher;

namespace Solvane.Tests;

public sealed class DamagedDataStartTests : IDisposable
{
    private const string Noise = "\u0001\u00ff no database and no JSON \u0000 {";

    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <summary>Without a display, where the game would also open a window to say it.</summary>
    [Theory]
    [InlineData("services", "services.db", "", "Cannot open {0}; check the disk, or restore a backup. The file is empty")]
    [InlineData("services", "services.db", Noise, "Cannot open {0}; check the disk, or restore a backup.")]
    [InlineData("server", "services.db", "", "Cannot open {0}; check the disk, or restore a backup. The file is empty")]
    [InlineData("--max-fps 30", "services.db", "", "Cannot open {0}; check the disk, or restore a backup. The file is empty")]
    [InlineData("--max-fps 30", "services.db", Noise, "Cannot open {0}; check the disk, or restore a backup.")]
    [InlineData("--max-fps 30", "settings.json", "{ oops", "Cannot read {0}; mend or remove it.")]
    [InlineData("--max-fps 30", "server-token", Noise, "Cannot read {0}. The file holds something other than a key.")]
    public void DamagedData_that_the_game_cannot_start_without_ends_in_one_line_naming_it_and_is_kept(
        string command, string file, string content, string expected)
    {
        var path = _data[file];
        // Written before the damage, so that the row about server-token overwrites it. In the
        // other rows it marks the folder as one that was in use: the test below shows that an
        // empty bank with no such file beside it does start.
        File.WriteAllText(_data["server-token"], "TheServerTokenOfAPlayedFolder");
        File.WriteAllText(path, content);
        var port = RunningProgram.FreePort();

        using var program =
            RunningProgram.StartWithoutDisplay([.. command.Split(' '), "--data", _data.Path, "--port", $"{port}"]);
        // The program must end by itself; nothing here stops it.
        var (code, errors) = program.WaitForExit();

        Assert.NotEqual(0, code);
        // {0} becomes the full path, so the line must tell the player which file to look for, not
        // just its name.
        Assert.Contains(string.Format(expected, path), Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal(content, File.ReadAllText(path));
        Assert.Empty(Directory.GetFiles(_data.Path, "*.damaged-*"));
    }

    /// <summary>Secrets in the settings leave no file behind them, so the folder must tell of the bank in another way.</summary>
    [Theory]
    [InlineData("settings.json")]
    [InlineData("variables")]
    public void An_emptied_bank_is_refused_wherever_the_secrets_come_from_and_one_killed_while_new_starts(string secrets)
    {
        // The same two secrets come either from variables, where a double underscore separates the
        // levels of a setting's name, or from settings.json.
        var token = new string('t', 64);
        var key = new string('k', 64);
        var environment = new Dictionary<string, string?>();
        if (secrets == "variables")
            (environment["SOLVANE_Services__ServerToken"], environment["SOLVANE_Services__VoiceSigningKey"]) = (token, key);
        else
            File.WriteAllText(_data["settings.json"],
                $$"""{ "Services": { "ServerToken": "{{token}}", "VoiceSigningKey": "{{key}}" } }""");
        var bank = _data["services.db"];

        // An empty bank in a folder that has never been used is what a start killed at its very
        // beginning leaves, so it must be accepted.
        File.WriteAllBytes(bank, []);
        StartsAndStops();
        // Proves the premise of the next step: no token or key file was written that could betray
        // an earlier run.
        Assert.Empty(Directory.GetFiles(_data.Path, "*-token").Concat(Directory.GetFiles(_data.Path, "*-key")));

        // The same empty file as before, but now the services have run here once, and that alone
        // must turn the start into a refusal.
        File.WriteAllBytes(bank, []);
        // SQLite keeps recent writes in these companions, so emptying the main file alone could
        // leave data of the first run behind. File.Delete does nothing where one is missing.
        foreach (var companion in new[] { "-wal", "-shm" }) File.Delete(bank + companion);
        using (var refused = Services())
        {
            var (code, errors) = refused.WaitForExit();
            Assert.NotEqual(0, code);
            var line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains($"Cannot open {bank}; check the disk, or restore a backup. The file is empty", line);
            Assert.Contains("It is left as it is; to begin an empty bank on purpose, move it", line);
        }

        // The refused start must not have written a new database into the empty file.
        Assert.Equal(0, new FileInfo(bank).Length);
        Assert.Empty(Directory.GetFiles(_data.Path, "*.damaged-*"));
        // Follows the advice in the message: with the bank moved away, the same folder starts
        // again.
        File.Move(bank, _data["services.db.old"]);
        StartsAndStops();

        void StartsAndStops()
        {
            using var services = Services();
            services.WaitForLine("The services are running");
            // Terminate asks the program to stop, and code 0 shows that it closed in good order
            // before the next step touches its files.
            Assert.Equal(0, services.Terminate().Code);
        }

        RunningProgram Services() => RunningProgram.StartWithoutDisplay(
            environment, "services", "--data", _data.Path, "--port", $"{RunningProgram.FreePort()}");
    }

    [Theory]
    [InlineData("{ oops", "it is not JSON that the game can read, from line 1 on")]
    [InlineData("{\n  \"Port\": 1,\n  oops", "it is not JSON that the game can read, from line 3 on")]
    [InlineData("", "the file is empty")]
    [InlineData(" \n", "the file is empty")]
    public void DamagedData_of_the_settings_says_in_plain_words_what_is_wrong(string content, string reason)
    {
        File.WriteAllText(_data["settings.json"], content);

        var problem = Assert.Throws<StartupException>(() => Launch.Read(_data.Path, new Dictionary<string, string?>()));

        // The plain reason sits in the inner exception; StartupException wraps it.
        Assert.Equal(reason, Assert.IsType<DamagedFileException>(problem.InnerException).Reason);
    }

    /// <summary>What the window says where one can open, with the answers that the player has.</summary>
    [Theory]
    [InlineData("settings.json", "{ oops", "The game's settings (settings.json) could not be read: it is not JSON that the game can read, from line 1 on. It was left as it is, in {0}. Mend it or remove it, then start the game again.", false)]
    [InlineData("services.db", "", "The accounts, money and saved games of this game (services.db) could not be read: the file is empty. It was left as it is, in {0}. Begin anew to keep the damaged copy beside it and start without it, or quit and restore a backup.", true)]
    public void DamagedData_that_the_game_cannot_start_without_is_told_in_its_window(
        string file, string content, string told, bool mayBeginAnew)
    {
        File.WriteAllText(_data[file], content);
        // The settings row takes its exception from a real read. The bank row builds one by hand,
        // so no database is opened and its reason is the text given here.
        var damage = file == "settings.json"
            ? StartupNotice.UnreadableSettings(
                (DamagedFileException)Assert.Throws<StartupException>(() => Launch.Read(_data.Path, new Dictionary<string, string?>())).InnerException!)
            : StartupNotice.Unreadable(new DamagedFileException(_data[file], "the file is empty"));

        using var sandbox = new Sandbox();
        sandbox.Add(DamagedDataScreen.Build());
        sandbox.App.DamagedData.Tell(damage);
        // The notice needs frames to be laid out before its texts can be looked for.
        sandbox.Step(2);

        Assert.True(sandbox.Peer.Sees(string.Format(told, _data.Path)), string.Join('\n', sandbox.Peer.TextsOnShow()));
        // Settings can be mended by hand, so that notice offers no new beginning, while the one
        // about the bank does.
        Assert.Equal(mayBeginAnew, sandbox.Peer.Sees("Begin anew"));
        Assert.True(sandbox.Peer.Sees("Quit"));
        Assert.False(sandbox.Peer.Sees("OK"));
    }
}
