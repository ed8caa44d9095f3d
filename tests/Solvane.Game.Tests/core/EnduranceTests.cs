/*
 * Keeps a town running through long stretches of simulated time, once with the services away for a
 * minute and once with half an hour of visits. The first test checks that trades made during the
 * gap are all there afterwards. The second counts objects and memory after each minute and
 * requires that the figures level off. Idle makes the long waits cheap by lowering the frame rate
 * for their duration.
 */
using Solvane.Modding;
using static Solvane.Harness.PlayerPeer;

namespace Solvane.Game.Tests;

/// <summary>These run alone, since one of them weighs the whole process.</summary>
[CollectionDefinition(nameof(EnduranceTests), DisableParallelization = true), Collection(nameof(EnduranceTests))]
public sealed class EnduranceTests
{
    /// <summary>
    /// At 4 frames a second, a minute of waiting takes 240 steps.
    /// </summary>
    private const int SlowFrameRate = 4;

    [Fact]
    public void While_the_services_are_away_for_a_minute_play_goes_on_and_afterwards_nothing_is_missing()
    {
        using var town = Town.Dedicated(Town.Quiet with { Citizens = 3 });
        var (seller, buyer) = town.JoinTwo();
        seller.Give(KnownItems.Apple, 3);
        buyer.Open("Hardware");
        buyer.Drag(shopCell: "Bat", toCell: 1);
        seller.Open("Grocery");

        // Both have their shops open before the services stop, so the purchase and the sale are
        // confirmed during the gap.
        town.Services.Stop();
        buyer.Click("Yes");
        seller.DragAcross("Apple", units: 2);
        seller.Click("Yes");
        town.Settle();
        // The seller leaves while nothing can be stored, so the server has to hold on to the
        // result until the services are back.
        seller.Leave();
        Idle(town, seconds: 60);
        town.Services.Restart();
        Idle(town, seconds: 3);

        (seller, buyer) = (town.Join(seller.Name), town.Rejoin(buyer));
        // Two apples at 4 each make 108, and the bat costs 45, which leaves 55.
        Assert.Equal((108, "0 Passport x1, 1 Apple x1"), (seller.Balance, Describe(seller.Inventory)));
        Assert.Equal((55, "0 Passport x1, 1 Bat x1"), (buyer.Balance, Describe(buyer.Inventory)));
    }

    [Fact]
    public void Half_an_hour_of_coming_and_going_leaves_nothing_behind_on_the_server_or_with_one_who_stays()
    {
        const int minutes = 30, regulars = 3;
        using var town = Town.Dedicated(Town.Quiet with { Citizens = 10 });
        var stayer = town.Join();
        List<long> onServer = [], withStayer = [], bytes = [];

        for (var minute = 1; minute <= minutes; minute++)
        {
            // Three names take turns, so the same players keep coming back. The crash comes in
            // each fourth minute, and since 3 and 4 share no factor it falls on all three of them
            // in turn: regular1 at 4, regular2 at 8, regular0 at 12.
            Visit(town, $"regular{minute % regulars}", endsInCrash: minute % 4 == 0);
            onServer.Add(ObjectsOf(town.Server));
            withStayer.Add(ObjectsOf(stayer));
            // The full collection leaves out garbage that is merely waiting, so that what is
            // counted is still held.
            bytes.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        Assert.True(stayer.HasArrived);
        AssertLevelsOff(onServer, tolerance: 0);
        AssertLevelsOff(withStayer, tolerance: 0);
        AssertLevelsOff(bytes, tolerance: 1_000_000);
    }

    /// <summary>Without the scenery, which comes and goes with where the player stands.</summary>
    private static int ObjectsOf(Peer peer) => peer.App.Scenes.AllObjects().Count(found => !found.Path.StartsWith("Scenery/"));

    /// <summary>Compares the first third with the last by their medians, since now and then a citizen is dead.</summary>
    private static void AssertLevelsOff(List<long> series, long tolerance)
    {
        // With 30 values each third has 10, and its median is the sixth in order. Keep the length
        // a multiple of 3, as a remainder would form a fourth chunk and be taken for the last
        // third.
        var medians = series.Chunk(series.Count / 3).Select(third => third.Order().ElementAt(third.Length / 2)).ToList();
        Assert.True(medians[^1] - medians[0] <= tolerance, $"It keeps growing: {string.Join(' ', series)}");
    }

    /// <summary>A minute in which someone arrives, buys and eats an apple, and leaves.</summary>
    private static void Visit(Town town, string name, bool endsInCrash)
    {
        // The end is fixed before joining, so the time spent on the visit is part of the minute
        // and the last Idle fills only the rest.
        var endsAt = town.Server.App.Time.Now + 60;
        var visitor = town.Join(name);
        visitor.Open("Grocery");
        visitor.Drag(shopCell: "Apple", toCell: 1);
        visitor.Click("Yes");
        visitor.Click("Close");
        visitor.Equip("Apple");
        visitor.Interact();
        Idle(town, seconds: 3);

        // With the link cut, the goodbye cannot arrive, and the server has to notice by itself
        // that the visitor is gone. It is restored at once, before the others are left without a
        // line for long.
        town.Link.IsCut = endsInCrash;
        visitor.Leave();
        town.Link.IsCut = false;
        Idle(town, endsAt - town.Server.App.Time.Now);
    }

    private static void Idle(Town town, double seconds)
    {
        var usual = town.FrameRate;
        town.FrameRate = SlowFrameRate;
        town.StepSeconds(seconds);
        town.FrameRate = usual;
    }
}
