/*
 * Follows values from a running app's key-value store to its file. A test changes the store of a
 * peer named "player" and then looks through OnDisk, which starts another peer of the same name,
 * so that what it sees was read from the file and not from the first peer's memory. Time passes
 * only when the stage is stepped, which makes the half-second write delay testable.
 */
namespace Solvane.Engine.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Changes_reach_the_file_within_half_a_second_at_a_save_and_at_exit()
    {
        var peer = _stage.Start("player");
        var store = peer.App.Store;

        store.SetString("name", "Жанна");
        store.SetInt("gone", 1);
        _stage.StepSeconds(0.5);
        Assert.Equal("Жанна", OnDisk().GetString("name"));

        store.DeleteKey("gone");
        // No time is stepped between the deletion and the check, so Save itself has to write.
        peer.Do(store.Save);
        Assert.False(OnDisk().HasKey("gone"));

        store.SetFloat("time", 0.1f);
        // The float is neither saved nor given time to be written; stopping the app must flush it.
        peer.Stop();
        Assert.Equal(0.1f, OnDisk().GetFloat("time"));
        // "name" holds a string, and reading it as an int yields the fallback.
        Assert.Equal(-1, OnDisk().GetInt("name", fallback: -1));
    }

    [Fact]
    public void A_write_that_the_file_refuses_is_reported_once_leaves_the_old_values_and_is_made_up_later()
    {
        var peer = _stage.Start("player");
        var store = peer.App.Store;
        store.SetString("a", "old");
        // Saving first creates the entries table, which the trigger below needs, and stores the
        // old value to compare with.
        peer.Do(store.Save);

        using var file = new SqliteFile(
            Path.Combine(peer.App.Options.DataFolder, KeyValueStore.FileName),
            "CREATE TRIGGER no_room BEFORE INSERT ON entries WHEN new.key = 'b' BEGIN SELECT RAISE(ABORT, 'disk is full'); END");
        peer.ExpectError("disk is full");
        store.SetString("a", "new");
        store.SetString("b", "large");
        // Two seconds span several half-second write intervals, yet only one error may be logged.
        _stage.StepSeconds(2);
        Assert.Single(peer.Logged);
        // Only the insert of "b" is refused, but "a" keeps its old value as well: pending changes
        // are written all or none.
        Assert.Equal("old", OnDisk().GetString("a"));

        file.Execute("DROP TRIGGER no_room");
        // Nothing is set again here; the refused changes must have stayed pending and go out with
        // the next attempt.
        _stage.StepSeconds(0.5);
        Assert.Equal(("new", "large"), (OnDisk().GetString("a"), OnDisk().GetString("b")));
    }

    [Fact]
    public void A_damaged_file_is_kept_aside_and_the_game_goes_on()
    {
        var peer = _stage.Start("player");
        var folder = peer.App.Options.DataFolder;
        // The damage is done before the test first touches Store, whose first read then meets 5000
        // bytes that are no database.
        File.WriteAllText(Path.Combine(folder, KeyValueStore.FileName), new string('x', 5000));
        peer.ExpectError("could not be read");

        Assert.Equal("", peer.App.Store.GetString("name"));
        // Exactly one set-aside copy with the full length shows that the unreadable data was moved
        // away, not emptied or overwritten.
        Assert.Equal(5000, new FileInfo(Assert.Single(Directory.GetFiles(folder, "*.damaged-*"))).Length);
    }

    private KeyValueStore OnDisk() => _stage.Start("player").App.Store;
}
