/*
 * Spoils files and settings in a data folder and checks that the damaged copy is kept and the
 * player is told on screen. Played makes a folder with real content, AfterLeaving or a direct
 * write to the store spoils it, and opening the editor under the same name starts the next run on
 * it. The host test spoils the social app's files during a server restart, and the last test shows
 * the notice alone in a Sandbox.
 */
using Solvane.CharacterEditorModule.Scripts;
using Solvane.Content;
using Solvane.HelpersModule.Scripts;

namespace Solvane.Game.Tests;

public sealed class DamagedDataTests : IDisposable
{
    private const string Noise = "\u0001\u00ff SQLite? no. \u0000\u0013 nothing here reads as stored data \u00fe";
    private const string LookKey = CharacterConfigurationApi.Key;

    private readonly Town _town = Town.Dedicated();

    /// <summary>
    /// The tests cause this error on purpose. The entry belongs to _town, so a town made inside a
    /// test needs its own.
    /// </summary>
    public DamagedDataTests() => _town.ExpectedErrors.Add("could not be read");

    public void Dispose() => _town.Dispose();

    /// <summary>What is done to a played data folder between two runs, and what the player must then be told.</summary>
    private sealed record Damage(Action<PlayerPeer> Spoil, string Told, Func<PlayerPeer, bool> IsCopyKept);

    /// <summary>
    /// Each entry pairs a way to spoil with the words to be shown and a check of what was kept. The
    /// store is put aside under a .damaged- name, the look goes to a _Backup key, and device-id
    /// stays where it is.
    /// </summary>
    private static readonly Dictionary<string, Damage> Damages = new()
    {
        ["store.db emptied"] = new(
            player => AfterLeaving(player, folder => File.WriteAllBytes(Path.Combine(folder, "store.db"), [])),
            "(store.db) could not be read: the file had been emptied. The damaged copy was kept beside it, as store.db.damaged-",
            player => Aside(player, "store.db") is { Length: 0 }),
        ["store.db of random bytes"] = new(
            player => AfterLeaving(player, folder => File.WriteAllText(Path.Combine(folder, "store.db"), Noise)),
            "(store.db) could not be read. The damaged copy was kept beside it, as store.db.damaged-",
            player => File.ReadAllText(Aside(player, "store.db")!.FullName) == Noise),
        ["the look cut off"] = new(
            player =>
            {
                // Written before Leave, while the store can still be reached through the running
                // App; the JSON breaks off in the middle of a colour, so it cannot be parsed.
                player.Do(() => player.App.Store.SetString(LookKey, """{"gender":1,"skinColor":{"r":0.9"""));
                player.Leave();
            },
            "Your character's look could not be read. The damaged copy was kept under characterConfiguration_Backup, in store.db",
            player => player.Read(() => player.App.Store.GetString($"{LookKey}_Backup")) == """{"gender":1,"skinColor":{"r":0.9"""),
        ["device-id of random bytes"] = new(
            player => AfterLeaving(player, folder => File.WriteAllText(Path.Combine(folder, "device-id"), Noise)),
            "This device's player key (device-id) could not be read: the file holds something other than a key. It was left as it is",
            player => File.ReadAllText(Path.Combine(player.App.Options.DataFolder, "device-id")) == Noise),
        ["device-id emptied"] = new(
            player => AfterLeaving(player, folder => File.WriteAllBytes(Path.Combine(folder, "device-id"), [])),
            "This device's player key (device-id) could not be read: the file is empty. It was left as it is",
            player => new FileInfo(Path.Combine(player.App.Options.DataFolder, "device-id")).Length == 0),
    };

    public static TheoryData<string> Rows => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(Rows))]
    public void DamagedData_in_a_played_folder_is_kept_and_told_on_screen(string row)
    {
        var (spoil, told, isCopyKept) = Damages[row];
        var player = Played();

        spoil(player);
        player = _town.OpenEditor(player.Name);

        Assert.True(player.Sees(told), string.Join('\n', player.TextsOnShow()));
        Assert.True(player.Sees(DamagedData.Heading));
        Assert.True(isCopyKept(player));
        player.Click("OK");
        _town.Step();
        Assert.False(player.Sees(DamagedData.Heading));
    }

    [Fact]
    public void DamagedData_of_the_device_key_stops_the_login_and_says_what_to_do()
    {
        var player = Played();
        AfterLeaving(player, folder => File.WriteAllText(Path.Combine(folder, "device-id"), Noise));

        player = _town.OpenEditor(player.Name);
        player.Click("OK");
        // Long enough for repeated attempts to show; a login that met a damaged key must have
        // given up instead.
        _town.StepSeconds(30);

        Assert.True(player.The<AuthService>().HasGivenUp);
        Assert.True(player.Sees("Cannot sign in: device-id cannot be read."));
        Assert.True(player.Sees("Restore it, or delete it to begin anew."));

        // The sync code of an earlier run is still stored, but the town could not sign in with it.
        player.Choose("Enter the town");
        _town.StepSeconds(15);
        Assert.True(player.IsInEditor);
        Assert.False(player.Sees(DisconnectReasons.NoAnswer));
        // Still one entry after the refused attempt to enter the town: the same damage is not told
        // twice.
        Assert.Single(player.Read(() => player.App.DamagedData.All));
    }

    [Fact]
    public void DamagedData_of_the_look_is_brought_back_from_the_services_copy_and_told()
    {
        var player = Played();
        var look = player.Read(() => player.App.Store.GetString(LookKey));
        Assert.Contains("\"gender\"", look);
        // A copy that the web API keeps has the members by which a fetched configuration is accepted.
        var copy = $$"""{"isFemaleLast":false,"femaleData":null,"maleData":null,{{look.TrimStart()[1..]}}""";
        // The copy is the look with three members put in front, its own opening brace cut off
        // first. As it differs from the text stored locally, finding it in the store later proves
        // where it came from. It is uploaded before the store is spoiled.
        Upload(player, copy);
        player.Do(() => player.App.Store.SetString(LookKey, look[..(look.Length / 2)]));
        player.Leave();

        player = _town.OpenEditor(player.Name);

        Assert.True(player.Sees("Your look was brought back from the copy that the game's services keep."));
        Assert.Equal(copy, player.Read(() => player.App.Store.GetString(LookKey)));
        Assert.Equal(look[..(look.Length / 2)], player.Read(() => player.App.Store.GetString($"{LookKey}_Backup")));
    }

    [Fact]
    public void DamagedData_of_the_social_app_on_a_host_is_kept_aside_and_told_for_each_file()
    {
        using var town = Town.Hosted();
        town.ExpectedErrors.Add("could not be read");
        // The callback gets the data folder between the stop and the new start, so both files are
        // spoiled before the next run opens them.
        town.RestartServer(folder =>
        {
            foreach (var file in new[] { "socialapp.db", "socialappClient.db" })
                File.WriteAllText(Path.Combine(folder, file), Noise);
        });
        var host = town.Host;
        town.StepUntil(() => host.Sees("The social network's undelivered messages (socialapp.db) could not be read."));

        // The two files are told one after the other, so the first notice is confirmed before the
        // second is awaited.
        host.Click("OK");
        town.StepUntil(() => host.Sees("Your messages in the social app (socialappClient.db) could not be read."));
        host.Click("OK");
        town.Step();

        Assert.False(host.Sees(DamagedData.Heading));
        foreach (var file in new[] { "socialapp.db", "socialappClient.db" })
            Assert.Equal(Noise, File.ReadAllText(Aside(host, file)!.FullName));
    }

    [Theory]
    [InlineData("Begin anew", DamagedDataAnswer.BeginAnew)]
    [InlineData("Quit", DamagedDataAnswer.Quit)]
    public void DamagedData_that_the_game_cannot_start_without_waits_for_the_players_choice(string button, DamagedDataAnswer answer)
    {
        using var sandbox = new Sandbox();
        sandbox.Add(DamagedDataScreen.Build());
        var damage = new DamagedData("The accounts (services.db)", "It was left as it is.", "Begin anew, or quit.")
        {
            Choices = DamagedDataChoices.BeginAnewOrQuit,
        };
        sandbox.App.DamagedData.Tell(damage);
        sandbox.Step(2);

        // Escape must not count as an answer: the notice stays and offers no OK, because the game
        // cannot go on without a choice.
        sandbox.Peer.Press(Key.Escape);
        sandbox.Step();
        Assert.True(sandbox.Peer.Sees("The accounts (services.db) could not be read. It was left as it is."));
        Assert.False(sandbox.Peer.Sees("OK"));

        sandbox.Peer.Click(button);
        sandbox.Step();

        Assert.Equal(answer, damage.Answer);
        // Both answers end in a request to quit; they differ in what Answer records.
        Assert.True(sandbox.App.IsQuitRequested);
    }

    private PlayerPeer Played()
    {
        var player = _town.OpenEditor();
        player.EnterTown();
        return player;
    }

    /// <summary>
    /// The player leaves first, so that nothing it writes on its way out can cover the damage.
    /// </summary>
    private static void AfterLeaving(PlayerPeer player, Action<string> spoil)
    {
        player.Leave();
        spoil(player.App.Options.DataFolder);
    }

    /// <summary>
    /// Gives null when no copy was put aside and throws when there are several, so a file put aside
    /// twice fails the test.
    /// </summary>
    private static FileInfo? Aside(Peer peer, string file) =>
        new DirectoryInfo(peer.App.Options.DataFolder).GetFiles($"{file}.damaged-*").SingleOrDefault();

    /// <summary>
    /// The upload is a routine, so it is started on the controller, which is looked up after the
    /// return to the editor, and the town is stepped until it is done. Callers can rely on it
    /// having finished before they spoil the look.
    /// </summary>
    private void Upload(PlayerPeer player, string configuration)
    {
        player.ReturnToEditor();
        var controller = player.The<CharacterConfigurationStringController>();
        var upload = player.Read(() =>
            controller.StartRoutine(controller.UploadDataByURL(controller.CurrentURL, player.Id, configuration)));
        _town.StepUntil(() => upload.IsDone);
    }
}
