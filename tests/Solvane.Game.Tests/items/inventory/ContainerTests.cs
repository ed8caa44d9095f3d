/*
 * Checks the containers in the world, a chest shared by all players and a locker tied to a job, by
 * comparing their contents as text on the players' peers and on the server. A test opens a
 * container by name, drags between its cells and the player's own, and lets the town run on before
 * it looks at the server's copy.
 */
using Solvane.Jobs;
using Solvane.Modding;
using static Solvane.Harness.PlayerPeer;

namespace Solvane.Game.Tests;

public sealed class ContainerTests
{
    private const string Chest = "Public Chest";
    private const string Locker = "Police Locker";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_chest_is_one_for_all_also_on_a_slow_line_and_for_a_late_comer(bool hosted)
    {
        using var town = Town.Start(hosted);
        var (ann, bob) = (town.FirstPlayer(), town.Join());
        town.Link.Delay = 0.1f;
        ann.Give(KnownItems.Apple, 5);
        ann.Open(Chest);
        bob.Open(Chest);

        // Ann keeps 5 - 4 = 1 and Bob takes 3 of her 4, so 1 apple stays beside the wooden box.
        // The late comer must get this state and not the one the chest began with.
        ann.DragAcross("Apple", units: 4);
        bob.Drag(shopCell: "Apple", toCell: 1, units: 3);
        var late = town.Join();

        Assert.Equal((1, 3), (ann.CountOf("Apple"), bob.CountOf("Apple")));
        Assert.All([ann, bob, late], player => Assert.Equal("0 Wooden Box x1, 1 Apple x1", Describe(player.Store(Chest))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_very_first_drop_from_a_container_lands_in_the_world(bool hosted)
    {
        using var town = Town.Start(hosted);
        var ann = town.Join();
        ann.Open(Chest);

        // Vector2.One is a point off the cells, so the box is dropped in the world and the chest
        // is left empty.
        ann.Drag(ann.PointOf(ann.OtherCell("Wooden Box")), Vector2.One);
        town.Settle();

        Assert.Equal((1, ""), (ann.WorldItems.Count, Describe(town.Server.CopyOf(ann.Store(Chest)))));
    }

    [Fact]
    public void A_locker_opens_only_for_its_job_and_refills_for_the_player_and_on_the_server()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        // The text is fixed before anything is taken, while onServer stays a live copy that is
        // described again at the end.
        var (full, onServer) = (Describe(ann.Store(Locker)), town.Server.CopyOf(ann.Store(Locker)));
        Assert.True(onServer.HasAccepted(KnownItems.Handcuffs.Document, 1));
        ann.Open(Locker);
        Assert.False(ann.App.Screens.IsAnyScreenOpen);

        ann.TakeJob(JobType.Police);
        ann.Open(Locker);
        ann.Drag(shopCell: "Handcuffs", toCell: 1);
        // The locker needs this time to refill. Both copies then match the first text, although
        // the player keeps the handcuffs.
        town.StepSeconds(1.3);

        Assert.Equal((1, full, full), (ann.CountOf("Handcuffs"), Describe(ann.Store(Locker)), Describe(onServer)));
        Assert.True(onServer.HasAccepted(KnownItems.Handcuffs.Document, 1));
    }
}
