/*
 * Follows players into jobs and photographs the board, the orchard, the trail by day and night,
 * and the touch layout. Each test starts its own town, and the job is taken before the trail is
 * followed, since the trail's points decide where the player stands. LookAlongTrail does that
 * placing for the day and night pictures.
 */
using Solvane.Content;
using Solvane.Jobs;
using Solvane.WorldState.Scripts;

namespace Solvane.Tour;

public sealed class JobsTour
{
    [Fact]
    public void A_harvest()
    {
        using var town = Town.Hosted();
        var ann = town.Host;
        using var photos = new Photographer(ann);
        ann.StandAtBoard(JobType.Farmer);
        town.StepSeconds(1);
        photos.Take("job-board");

        ann.TakeJob(JobType.Farmer);
        ann.FollowTrail();
        var spots = TownPlaces.All(Place.FruitSpot).ToList();
        ann.LookAt(spots[^1].Position + Vector3.Up);
        photos.Take("farmer-orchard");
        ann.WalkTo(spots[0].Position);
        town.StepSeconds(1.5);
        photos.Take("farmer-picking");

        // Each listed spot is picked once; then the loop picks at the current farming area until
        // the quest moves to another step, which is the only thing that ends it.
        foreach (var spot in spots) ann.Pick(spot);
        while (ann.QuestStep == "Pickup fruits") ann.Pick(new Spot(ann.The<FarmingArea>().Transform.Position, 0));
        ann.LookAt(ann.TrailEnd);
        LookAlongTrail(ann, from: 0.4f);
        photos.Take("trail-day");
        LookAlongTrail(ann, from: 0.9f);
        photos.Take("trail-end");
    }

    [Fact]
    public void A_night_shift_and_the_beat()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        using var photos = new Photographer(ann);
        ann.TakeJob(JobType.Police);
        town.StepSeconds(1.5);
        photos.Take("job-police");

        // This is the player's own sky. Its clock is taken under control as the hour is set, so
        // that midnight stays for the pictures.
        var sky = ann.The<DayNightCycleController>();
        (sky.controlTimeOfDayByYourself, sky.timeOfDay) = (true, Daylight.Midnight);
        ann.TakeJob(JobType.Loader);
        ann.FollowTrail();
        ann.LookAt(ann.TrailEnd + Vector3.Up);
        LookAlongTrail(ann, from: 0.25f);
        photos.Take("loader-night");
    }

    [Fact]
    public void A_newcomer_takes_a_job_on_a_phone()
    {
        using var town = Town.Dedicated();
        (town.JoinsByTouch, town.JoinsAsNewcomer) = (true, true);
        // Joins only after both flags are set, since they describe how the next player comes in.
        var ann = town.Join();
        using var photos = new Photographer(ann, 1024, 768);
        ann.StandAtBoard(JobType.Loader);
        ann.Tap("Take the job");
        town.StepSeconds(2);
        photos.Take("job-touch");
    }

    /// <summary>
    /// The trail needs at least one point and from must stay below 1. With 100 points, 0.9 gives
    /// index 90, and the gaze, 30 points on, is held to the last one, 99.
    /// </summary>
    private static void LookAlongTrail(PlayerPeer player, float from)
    {
        var points = player.Guide.trail.Points.ToArray();
        var index = (int)(points.Length * from);
        var ahead = points[Math.Min(index + 30, points.Length - 1)];
        player.StandAt(points[index] + new Vector3(0, 0, 0.6f), lookingAt: ahead + Vector3.Up);
        player.Town.StepSeconds(1);
    }
}
