/*
 * Runs this assembly as a program that saves rising numbers, kills it, and opens the same store
 * again.
 */
namespace Solvane.Tests;

public sealed class KilledStoreTests
{
    [Theory]
    [InlineData(1), InlineData(11), InlineData(40)]
    public void A_store_killed_in_mid_write_opens_again_with_all_that_was_saved(int savesBeforeKill)
    {
        using var stage = new Stage();
        using var writer = RunningProgram.StartAssembly("Solvane.Tests.dll", stage.OptionsFor("victim").DataFolder);
        writer.WaitForLine($"{savesBeforeKill}");
        writer.Kill();
        // A number is printed after its save, so the store may be one ahead of the last line.
        var lastSaved = writer.Lines.Select(int.Parse).LastOrDefault(savesBeforeKill);

        var store = stage.Start("victim").App.Store;
        var found = store.GetInt(StoreWriter.Keys[0]);
        Assert.InRange(found, lastSaved, lastSaved + 1);
        // Both keys must hold the same number, or a save was torn in two.
        Assert.All(StoreWriter.Keys, key => Assert.Equal(StoreWriter.ValueFor(found), store.GetString(key)));
    }
}
