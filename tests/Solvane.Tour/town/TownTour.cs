/*
 * Flies a detached camera through lists of viewpoints in a hosted town and saves a picture at
 * each. The two lists go through the same Visit method, which fixes the time of day once, then for
 * each stop moves the camera, steps the town and takes the picture. The map and clock tests stand
 * apart and do not use the lists.
 */
using Solvane.Content;
using Solvane.WorldState.Scripts;
using Xunit.Abstractions;

namespace Solvane.Tour;

/// <summary>St. Harrow as a player sees it, and from the air.</summary>
public sealed class TownTour(ITestOutputHelper output)
{
    private const float Eye = 2.1f;
    private const float HorizonDistance = 600;
    /// <summary>
    /// Steps run after each jump of the camera, so that the surroundings can load before the
    /// picture.
    /// </summary>
    private const int FramesToStream = 40;

    /// <summary>
    /// Pictured once for each time of day, so each stop added here costs three pictures.
    /// </summary>
    private static readonly Stop[] Sights =
    [
        new("square", new(-4, Eye, -14), new(1, 4.5f, 16)),
        new("shop-street", new(14, Eye, -1), new(48, 2.8f, 1)),
        new("harbour", new(28, Eye, -59), new(-4, 4, -88)),
        new("orchard", new(63, Eye, 0), new(76, 2.2f, 16)),
        new("beach", new(-36, 0.8f, -70), new(-64, 1.5f, -50)),
        new("stations", new(-2, Eye, 39), new(24, 4, 53)),
    ];

    /// <summary>
    /// Pictured only once, at a single time of day, which makes this the cheaper list to extend.
    /// </summary>
    private static readonly Stop[] Corners =
    [
        new("harbour-walk", new(1, Eye, -6), new(0, 4, -60)),
        new("waterfront", new(30, Eye, -80), new(8, 5, -40)),
        new("wharf", new(29, Eye, -55), new(70, 3, -55)),
        new("fuel-yard", new(76, Eye, -58), new(88, 2.5f, -46)),
        new("grocery", new(24, Eye, -2), new(22.5f, 1.7f, -12)),
        new("gun-shop", new(33, Eye, -5), new(34, 1.6f, -14)),
        new("hospital", new(-14, Eye, 39.5f), new(-27, 5, 52)),
        new("fire-station", new(53, Eye, 39), new(40, 4.5f, 52)),
        new("park", new(-70, Eye, 5), new(-73, 2.8f, 24)),
        new("cottages", new(-72.5f, Eye, -44), new(-76, 2.5f, -20)),
        new("building-site", new(59, 2.6f, -23), new(80, 0.5f, -20)),
        new("rose-lane", new(-8, Eye, -3), new(-40, 4, 1)),
        new("from-above", new(-60, 75, -125), new(0, 0, -8)),
        new("hardware", new(42, Eye, 0), new(43.5f, 2, -12)),
        new("bank", new(4, Eye, 6), new(-3, 3, 16)),
        new("roofs", new(30, 30, -40), new(-2, 4, 12)),
    ];

    /// <summary>
    /// The time's name becomes the suffix that keeps the runs apart, as in town-square-dusk.
    /// </summary>
    [Theory]
    [InlineData("morning", Daylight.Morning)]
    [InlineData("dusk", Daylight.Dusk)]
    [InlineData("night", Daylight.Midnight)]
    public void Through_the_day(string time, float timeOfDay) => Visit(Sights, $"-{time}", timeOfDay);

    [Fact]
    public void Every_corner() => Visit(Corners, "", timeOfDay: 0.2f);

    [Fact]
    public void The_map() => Photographer.Save("town-map", TownMap.Picture);

    [Fact]
    public void The_clock_scene()
    {
        using var town = Town.Hosted();
        using var photos = new Photographer(town.Host);
        town.Host.Do(() => town.Host.App.Scenes.Add(ClockScene.Timers()));
        town.Host.Press(Key.Y);
        town.StepSeconds(2);
        photos.Take("town-clock");
    }

    private void Visit(Stop[] stops, string suffix, float timeOfDay)
    {
        using var town = Town.Hosted();
        using var photos = new Photographer(town.Host);
        // Both values are set before the first stop, so that all the stops of a run are seen at
        // the same hour.
        var cycle = town.Host.The<DayNightCycleController>();
        (cycle.controlTimeOfDayByYourself, cycle.timeOfDay) = (true, timeOfDay);

        var camera = town.Host.DetachCamera();
        camera.Get<Camera>().FarClip = HorizonDistance;
        foreach (var (name, from, towards) in stops)
        {
            // The view direction is the target minus the position: for the square, (1, 4.5, 16)
            // less (-4, 2.1, -14) gives (5, 2.4, 30). A stop whose two points are equal would have
            // no direction.
            town.Host.Do(() => camera.At(from, Quaternion.LookAlong(towards - from)));
            town.Step(FramesToStream);
            photos.Take($"town-{name}{suffix}");
            // Written after the picture, so the counts logged belong to the stop just taken.
            output.WriteLine($"{name}{suffix}: {photos.Counts}");
        }
    }

    /// <summary>
    /// The loop in Visit takes this apart by position, so swapping the two vectors would compile
    /// and turn the cameras round.
    /// </summary>
    private sealed record Stop(string Name, Vector3 From, Vector3 Towards);
}
