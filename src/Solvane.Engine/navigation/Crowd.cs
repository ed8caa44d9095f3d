namespace Solvane.Engine.Navigation;

public static class NavigationAccess
{
    extension(App app)
    {
        public Crowd Navigation => app.System<Crowd>();
    }
}

/// <summary>An app's navigation mesh and the agents on it, which it moves once a frame and keeps out of each other.</summary>
public sealed class Crowd
{
    private const float SightRange = 2.5f;

    // After a stall agents lose time rather than leap over a wall.
    private const float LongestStep = 0.08f;

    private readonly List<NavAgent> _agents = [];
    private readonly List<Gait> _walkers = [];

    public Crowd() => App.Current.Frame.Add(FramePhase.AfterPhysics, Step);

    /// <summary>None until the scene's mesh has been built.</summary>
    public NavMesh? Mesh { get; internal set; }

    internal PathSearch Search { get; } = new();

    internal void Add(NavAgent agent) => _agents.Add(agent);

    internal void Remove(NavAgent agent) => _agents.Remove(agent);

    private void Step()
    {
        var seconds = MathF.Min(App.Current.Time.Delta, LongestStep);
        if (Mesh is not { } mesh || seconds <= 0) return;

        _walkers.Clear();
        foreach (var agent in _agents)
            if (agent.Plan(mesh)) _walkers.Add(agent.Gait);

        // In order from west to east, each need only look at the next few.
        _walkers.Sort(static (a, b) => a.Position.X.CompareTo(b.Position.X));
        for (var i = 0; i < _walkers.Count; i++)
        {
            var walker = _walkers[i];
            for (var j = i + 1; j < _walkers.Count && _walkers[j].Position.X - walker.Position.X < SightRange; j++)
            {
                var other = _walkers[j];
                var apart = other.Position - walker.Position;
                if (apart.LengthSquared() > SightRange * SightRange) continue;

                if (apart == Vector2.Zero) apart = new Vector2(MathF.Cos(i + j), MathF.Sin(i + j)) / 100;
                walker.Mind(other, apart, SightRange);
                other.Mind(walker, -apart, SightRange);
            }
        }

        foreach (var walker in _walkers) walker.Advance(mesh, seconds);
    }
}
