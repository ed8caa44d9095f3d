/*
 * Runs a server and its clients in one Lab, moves objects on one peer and measures what the copies
 * on the others show. Walks and crowds are moved by setting poses frame by frame, with lab time
 * advanced by explicit steps, so paces, delays and bytes can be held to numeric bounds. Tests that
 * change the link do so before the motion they measure, and let the lab run on before they compare
 * resting places.
 */
namespace Solvane.Net.Tests;

public sealed class MotionTests
{
    private const float Speed = 4;

    [Theory]
    [InlineData(60, 0, false), InlineData(144, 0, false), InlineData(30, 0, false)]
    [InlineData(60, 45, false), InlineData(60, 0, true)]
    public void A_walk_is_seen_at_an_even_pace_and_ends_where_it_ended(int frameRate, float distance, bool badLink)
    {
        using var lab = new Lab { FrameRate = frameRate };
        var (walker, watcher) = (lab.Join(), lab.Join());
        var (body, seen) = (Lab.PlayerOf(walker).Transform, watcher.CopyOf(Lab.PlayerOf(walker)).Transform);
        Lab.PlayerOf(watcher).Transform.Position = new Vector3(5, 0, distance);
        lab.StepSeconds(70);
        // The link turns bad only after both clients have joined and the lab has run, so the walk
        // alone is tested against it.
        if (badLink) (lab.Link.Delay, lab.Link.Jitter, lab.Link.Loss) = (0.15f, 0.02f, 0.1f);

        var paces = new List<float>();
        for (var frame = 0; frame < 4 * frameRate; frame++)
        {
            // At 60 frames a second each frame moves the body 4 / 60, about 0.067, and the loop's
            // 240 frames make 4 seconds and 16 units.
            body.SetPose(body.Position + Vector3.Right * Speed / frameRate, Quaternion.Euler(frame * 0.1f, frame, 0));
            var before = seen.Position.X;
            lab.Step();
            // A pace of 1 means that the copy moved as far in this frame as the walker did; 0 is a
            // standstill and a negative value a step back.
            paces.Add((seen.Position.X - before) * frameRate / Speed);
        }

        // The lower bound of 0 forbids any step back. The first two seconds may be uneven while
        // the copy gets going, and after them each frame must be within a fifth of the true pace.
        Assert.All(paces, pace => Assert.InRange(pace, 0, distance > 0 ? 2.5 : 1.5));
        Assert.All(paces.Skip(2 * frameRate), pace => Assert.InRange(pace, 0.8, 1.2));
        // A distant watcher gets fewer samples, but sees the walker no further back than a near one does.
        Assert.InRange(body.Position.X - seen.Position.X, 0, Speed * (badLink ? 0.6 : 0.15));

        lab.StepSeconds(3);
        Assert.True(Vector3.Distance(body.Position, seen.Position) < 0.003f);
        Assert.True(Quaternion.Angle(body.Rotation, seen.Rotation) < 0.1f);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_teleport_is_never_seen_half_way(bool byServer)
    {
        using var lab = new Lab(hosted: true);
        var (jumper, watcher) = (lab.Join(), lab.Join());
        var seen = watcher.CopyOf(Lab.PlayerOf(jumper)).Transform;
        var mover = byServer ? lab.Server : jumper;
        var goal = new Vector3(2, 0, 0);

        mover.Do(() => mover.CopyOf(Lab.PlayerOf(jumper)).Get<NetworkTransform>().Teleport(goal, Quaternion.Identity));
        // Stepping stops at the first frame in which the watcher's copy has left the origin, so a
        // blended position on the way to the goal would be caught by the comparison below.
        lab.StepUntil(() => seen.Position != Vector3.Zero);

        Assert.Equal((goal, goal), (seen.Position, Lab.PlayerOf(jumper).Transform.Position));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Animator_parameters_follow_and_a_trigger_fires_once_everywhere_with_them(bool hosted)
    {
        using var lab = new Lab(hosted);
        var (actor, watcher) = (lab.Join(), lab.Join());
        var animator = Lab.PlayerOf(actor).Get<Animator>();
        var itemsAtTrigger = new List<float>();
        // Each copy notes parameter 1 at the moment its trigger fires. Three sevens therefore
        // prove both that it fired once on each of the three peers and that the new value was
        // there by then.
        foreach (var copy in lab.Peers.Select(peer => peer.CopyOf(animator.Object).Get<Animator>()))
            copy.Triggered += _ => itemsAtTrigger.Add(copy[1]);

        (animator[0], animator[1], animator[2]) = (-1.5f, 7, 1);
        actor.Do(() => animator.Get<NetworkAnimator>().SetTrigger(Animator.IdOf("wave")));
        lab.Settle();

        Assert.Equal([7, 7, 7], itemsAtTrigger);
        // The second peer joins only now, after the trigger, and must still receive the parameters
        // as they stand.
        Assert.All([watcher, lab.Join()], peer =>
        {
            var copy = peer.CopyOf(animator.Object).Get<Animator>();
            Assert.Equal((-1.5f, 7, 1), (copy[0], copy[1], copy[2]));
        });
    }

    [Theory, InlineData(10), InlineData(150)]
    public void A_moving_crowd_keeps_within_a_clients_share_of_the_line_and_a_still_one_costs_nothing(float radius)
    {
        using var lab = new Lab { FrameRate = 30 };
        var client = lab.Join();
        var connection = lab.Server.App.Network.Server.Connections[0];
        var crowd = Enumerable.Range(0, 350).Select(_ => lab.Spawn()).ToList();

        // Two seconds of walking go by before the first reading, which keeps the cost of starting
        // up out of the figures.
        Walk(seconds: 2);
        var before = connection.BytesSent;
        var allocatedPerFrame = Walk(seconds: 4);
        // The difference covers four seconds, so this is bytes per second. The lower bound shows
        // that the crowd's motion is really being sent.
        Assert.InRange((connection.BytesSent - before) / 4, 5_000, 22_000);
        Assert.InRange(allocatedPerFrame, 0, 64);

        lab.StepSeconds(3);
        before = connection.BytesSent;
        lab.StepSeconds(1);
        Assert.InRange(connection.BytesSent - before, 0, 20);
        Assert.All(crowd,
            one => Assert.True(Vector3.Distance(one.Transform.Position, client.CopyOf(one).Transform.Position) < 0.003f));

        long Walk(int seconds)
        {
            long allocatedByServer = 0;
            for (var frame = 0; frame < seconds * lab.FrameRate; frame++)
            {
                var now = (float)lab.Server.App.Time.Now;
                for (var i = 0; i < crowd.Count; i++)
                {
                    // The square root spreads the crowd evenly over the disc's area: with radius
                    // 10 the first stands 0.53 from the centre and the last at 10. All of them
                    // circle at 10 degrees a second.
                    var turn = Quaternion.Euler(0, i * 137 + now * 10, 0);
                    crowd[i].Transform.SetPose(turn * Vector3.Forward * radius * MathF.Sqrt((i + 1f) / crowd.Count), turn);
                    crowd[i].Get<Animator>()[0] = MathF.Sin(now + i) * 3;
                }

                // Subtracting the counter before the step and adding it after leaves just what the
                // server's step allocated on this thread; posing the crowd and stepping the client
                // stay outside.
                allocatedByServer -= GC.GetAllocatedBytesForCurrentThread();
                lab.Server.App.Step(1 / lab.FrameRate);
                allocatedByServer += GC.GetAllocatedBytesForCurrentThread();
                client.App.Step(1 / lab.FrameRate);
            }

            return allocatedByServer / (long)(seconds * lab.FrameRate);
        }
    }
}
