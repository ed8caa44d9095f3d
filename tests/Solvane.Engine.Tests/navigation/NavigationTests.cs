/*
 * Tests navigation at two levels: NavMesh queries for paths, samples and random points, and
 * NavAgents walking in a stepped Sandbox. Field lays out a sloping square that tests cut up with
 * blocks, marks and separate islands. Village is a denser plan shared by the path test and the
 * crowd test. Random sources for the plan and the queries have fixed seeds, so a failure can be
 * repeated.
 */
using Solvane.Engine.Navigation;

namespace Solvane.Engine.Tests;

public sealed class NavigationTests
{
    /// <summary>
    /// The blocks centre within 55 of the middle of a field that reaches 60, so there is ground to
    /// walk round them.
    /// </summary>
    private static readonly NavMeshSource Village = new(() =>
    {
        var random = new RandomSource(5);
        var plan = Field(120);
        for (var i = 0; i < 150; i++)
            plan.Block(random.InsideUnitSphere().XZ * 55, new Vector2(random.Range(0.2f, 7), random.Range(0.2f, 7)),
                random.Range(0f, 90));
        return plan;
    });

    [Fact]
    public void Paths_are_straight_in_the_open_taut_round_walls_and_partial_when_cut_off()
    {
        var plan = Field(100);
        plan.Block(Vector2.Zero, new Vector2(20, 2));
        // The islet spans 65 to 75 and the field ends at 50, so no path can join them.
        plan.Walk(NavMeshPlan.Rectangle(new Vector2(70, 0), new Vector2(10)));
        var mesh = new NavMesh(plan);

        Assert.Equal(2, mesh.CalculatePath(new(-45, 0, 10), new(44, 0, 41)).Corners.Count);
        var detour = mesh.CalculatePath(new(3, 0, -10), new(3, 0, 10));
        Assert.Equal(4, detour.Corners.Count);
        // The wall ends at x = 10 and z = -1; corners keep 0.4 clear of it on both axes, and the
        // slope gives height 10.4 / 10 = 1.04.
        Near.Equal(new Vector3(10.4f, 1.04f, -1.4f), detour.Corners[1]);

        var toIslet = mesh.CalculatePath(new(30, 0, 0), new(70, 0, 0));
        Assert.False(toIslet.IsComplete);
        // A partial path stops at the field's edge, 50 less the same 0.4.
        Assert.Equal(49.6, toIslet.Corners[^1].X, 0.01);
        Assert.Empty(mesh.CalculatePath(Vector3.Zero, new(300, 0, 0)).Corners);
        Assert.Empty(mesh.CalculatePath(Vector3.Zero, Vector3.PositiveInfinity).Corners);
    }

    [Fact]
    public void Samples_keep_to_their_radius_and_areas()
    {
        var plan = Field(40);
        plan.Mark(NavMeshPlan.Rectangle(Vector2.Zero, new Vector2(100, 6)), area: 1);
        var mesh = new NavMesh(plan);
        var random = new RandomSource(1);

        Assert.True(mesh.SamplePosition(new(0, 0, 1), 5, out var verge, AreaMask.First));
        // The marked strip covers z from -3 to 3, so the nearest allowed point is 2 away. That is
        // why radius 5 finds it and 1.9 does not.
        Near.Equal(new Vector3(0, 0, 3), verge);
        Assert.False(mesh.SamplePosition(new(0, 0, 1), 1.9f, out _, AreaMask.First));
        // The ground at x = 0 lies at height 0, so 9 above it is out of reach: the radius counts
        // height too.
        Assert.False(mesh.SamplePosition(new(0, 9, 1), 5, out _));
        Assert.True(mesh.SamplePosition(new(0, 0, 100), 100, out _));
        Assert.All(Enumerable.Range(0, 50), _ => Assert.True(MathF.Abs(mesh.RandomPoint(random, AreaMask.First).Z) >= 3));
    }

    [Fact]
    public void Paths_through_a_village_stay_on_the_mesh_and_are_as_long_both_ways()
    {
        var (mesh, random) = (Village.Mesh, new RandomSource(2));
        for (var trip = 0; trip < 200; trip++)
        {
            var (from, to) = (mesh.RandomPoint(random), mesh.RandomPoint(random));
            var path = mesh.CalculatePath(from, to);
            // Only complete paths can be compared, since one that is cut off ends somewhere other
            // than its target.
            if (path.IsComplete) Assert.Equal(1, mesh.CalculatePath(to, from).Length / path.Length, 0.1);

            // Checks 20 points on each leg, not just the corners, so a leg that cuts through a
            // block is found.
            foreach (var (a, b) in path.Corners.Zip(path.Corners.Skip(1)))
                for (var share = 0f; share < 1; share += 0.05f)
                    Assert.True(mesh.SamplePosition(Vector3.Lerp(a, b, share), 0.11f, out _));
        }
    }

    [Fact]
    public void An_agent_waits_for_the_mesh_stops_resumes_and_carries_on_after_a_teleport()
    {
        using var box = new Sandbox();
        box.Place(new NavMeshSurface { Source = new(() => Field(40)) });
        var agent = box.Place(new NavAgent { Speed = 4 });
        agent.Destination = new Vector3(15, 0, 0);
        box.StepSeconds(1);
        // Velocity is level even though the ground rises toward x.
        Near.Equal(new Vector3(4, 0, 0), agent.Velocity);
        Near.Equal(Vector3.Right, agent.Transform.Forward);

        agent.IsStopped = true;
        var held = agent.Transform.Position;
        box.StepSeconds(1);
        // A stop holds the agent exactly in place but keeps its path, so clearing IsStopped is
        // enough to go on.
        Assert.Equal((held, true), (agent.Transform.Position, agent.HasPath));

        agent.Transform.Position = new Vector3(0, 0, 15);
        agent.IsStopped = false;
        box.StepUntil(() => !agent.HasPath);
        box.StepSeconds(1);
        // The path was made from the old place, yet the agent still arrives, at height 15 / 10 =
        // 1.5.
        Near.Equal(new Vector3(15, 1.5f, 0), agent.Transform.Position, 0.1f);
    }

    [Theory, InlineData(20), InlineData(200)]
    public void A_hundred_agents_cross_the_village_without_walking_through_each_other(int rate)
    {
        using var box = new Sandbox { FrameRate = rate };
        box.Place(new NavMeshSurface { Source = Village });
        var agents = Enumerable.Range(0, 100)
            .Select(_ => box.Place(new NavAgent { Speed = 4 }, Village.Mesh.RandomPoint(box.App.Random))).ToList();
        // Mirrored targets send the agents across the middle, where they meet.
        foreach (var agent in agents) agent.Destination = -agent.Transform.Position;

        for (var tenth = 0; agents.Exists(agent => agent.HasPath); tenth++)
        {
            Assert.True(tenth < 550, "Some never arrived.");
            box.StepSeconds(0.1);
            var places = agents.ConvertAll(agent => agent.Transform.Position);
            // Take(i) pairs an agent only with those before it, which gives each pair once and
            // none with itself.
            Assert.True(places.SelectMany((a, i) => places.Take(i), Vector3.Distance).Min() > 0.3f);
        }
    }

    [Fact]
    public void Crowds_that_meet_in_a_doorway_all_get_through_even_past_someone_who_will_not_budge()
    {
        using var box = new Sandbox();
        var plan = Field(40);
        // The blocks leave a doorway 1.2 wide, from -0.6 to 0.6, and reach beyond the field's edge
        // at 20, so there is no way round.
        foreach (var side in new[] { -1, 1 }) plan.Block(new Vector2(10.6f * side, 0), new Vector2(20, 3));
        box.Place(new NavMeshSurface { Source = new(() => plan) });
        // Stands at the origin, in the middle of the doorway.
        box.Place(new NavAgent { IsStopped = true });
        var agents = Enumerable.Range(0, 16)
            .Select(i => box.Place(new NavAgent(), new Vector3(i - 8, 0, i % 2 == 0 ? 8 : -8))).ToList();
        foreach (var agent in agents) agent.Destination = new Vector3(0, 0, -agent.Transform.Position.Z);

        box.StepUntil(() => agents.TrueForAll(agent => !agent.HasPath), seconds: 60);
    }

    /// <summary>
    /// Size is the full side, so Field(100) reaches 50 each way. The slope makes a wrong height
    /// show up in the results.
    /// </summary>
    private static NavMeshPlan Field(float size)
    {
        var plan = new NavMeshPlan { HeightAt = point => point.X / 10 };
        plan.Walk(NavMeshPlan.Rectangle(Vector2.Zero, new Vector2(size)));
        return plan;
    }
}
