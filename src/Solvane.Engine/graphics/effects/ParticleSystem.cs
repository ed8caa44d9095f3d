using System.Runtime.InteropServices;

namespace Solvane.Engine.Graphics;

/// <summary>Gives off particles, which live in the world rather than following its object.</summary>
public sealed class ParticleSystem : Effect
{
    private const int MostParticles = 2000;

    private readonly List<Particle> _particles = [];
    private readonly List<RaycastHit> _met = [];
    private readonly List<RaycastHit> _collisions = [];
    private float _playedFor;
    private float _owed;

    public ParticleSystem() => Material = ParticleLooks.Puff;

    /// <summary>A particle has struck something, which ends it.</summary>
    public event Action<RaycastHit>? Collided;

    public ParticleStyle Style { get; set; } = new();
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>A particle's whole path is tested, so it passes through nothing on these layers however fast it flies.</summary>
    public LayerMask CollidesWith { get; set; } = LayerMask.None;

    public float CollisionRadius { get; set; } = 0.02f;

    /// <summary>Trigger volumes stop particles too, as a fire stops the spray of an extinguisher.</summary>
    public bool StrikesTriggers { get; set; }

    /// <summary>Particles pass through this and all under it: whoever fires them.</summary>
    public Transform? PassesThrough { get; set; }

    /// <summary>It is giving off particles at its rate.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => _particles.Count;

    // Its own, so that what is only seen never changes the luck of the game.
    private RandomSource Random => field ??= new RandomSource((int)BuildOrder);

    /// <summary>Gives off a burst and starts over, as do the systems under it. Particles that are alive stay.</summary>
    public void Play() => ForTree(Transform, static system => system.Begin());

    /// <summary>Gives off no more, nor do the systems under it. Particles that are alive live on.</summary>
    public void Stop() => ForTree(Transform, static system => system.IsPlaying = false);

    public override void LayOut(QuadList quads, Camera camera)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            particle.LayOut(quads, Style, camera.Transform);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenEnabled) Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        _particles.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (IsPlaying) KeepEmitting();
        if (_particles.Count == 0) return;

        _collisions.Clear();
        MoveParticles();

        // Only now, since a listener may play, stop or destroy this system.
        foreach (var hit in _collisions) Collided?.Invoke(hit);
    }

    private static void ForTree(Transform root, Action<ParticleSystem> act)
    {
        foreach (var component in root.Object.Components)
            if (component is ParticleSystem { IsRunning: true } system) act(system);

        foreach (var child in root.Children) ForTree(child, act);
    }

    private void Begin()
    {
        (IsPlaying, _playedFor) = (Style.Rate > 0, 0);
        Emit(Style.Burst);
    }

    private void KeepEmitting()
    {
        var seconds = MathF.Min(Time.Delta, Style.Duration - _playedFor ?? Time.Delta);
        _playedFor += Time.Delta;
        if (_playedFor >= Style.Duration) IsPlaying = false;

        _owed += Style.Rate * seconds;
        Emit((int)_owed);
        _owed %= 1;
    }

    private void Emit(int count)
    {
        if (App.Options.IsDedicatedServer && CollidesWith == LayerMask.None) return;

        for (var i = 0; i < count && _particles.Count < MostParticles; i++)
            _particles.Add(Particle.Born(Style, Transform, Random));
    }

    private void MoveParticles()
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        var alive = 0;
        foreach (ref var particle in particles)
        {
            var from = particle.Position;
            particle.Fly(Style, Time.Delta);
            if (!Collides(from, particle.Position) && particle.Age < particle.Lifetime) particles[alive++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, alive);
    }

    private bool Collides(Vector3 from, Vector3 to)
    {
        if (CollidesWith == LayerMask.None || from == to) return false;

        var (flight, triggers) = (to - from, StrikesTriggers ? Triggers.Include : Triggers.Ignore);
        App.Physics.SphereCastAll(new Ray(from, flight), CollisionRadius, flight.Length(), CollidesWith, triggers, into: _met);
        foreach (var hit in _met)
        {
            if (PassesThrough is not null && hit.Object.Transform.IsWithin(PassesThrough)) continue;

            _collisions.Add(hit);
            return true;
        }

        return false;
    }
}
