namespace Solvane.Engine.Graphics;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;

    public static Particle Born(ParticleStyle style, Transform emitter, RandomSource random)
    {
        // Even over the cap of the sphere, rather than crowded at its pole.
        var tilt = MathF.Acos(random.Range(MathF.Cos(style.Spread * Maths.DegreesToRadians), 1)) * Maths.RadiansToDegrees;
        var heading = Quaternion.Euler(0, 0, random.Range(0f, 360)) * Quaternion.Euler(tilt, 0, 0) * Vector3.Forward;
        return new Particle
        {
            Position = emitter.Position + random.InsideUnitSphere() * style.Radius,
            Velocity = emitter.TransformDirection(heading) * style.Speed.Draw(random),
            Lifetime = style.Lifetime.Draw(random),
            Size = style.Size.Draw(random),
            Angle = random.Range(0f, 360),
            Spin = style.Spin.Draw(random),
        };
    }

    /// <summary>Flies no longer than it has left to live, so that its range does not depend on the frame rate.</summary>
    public void Fly(ParticleStyle style, float seconds)
    {
        var flight = MathF.Min(seconds, Lifetime - Age);
        var before = Velocity;
        Velocity = (Velocity + Vector3.Down * (style.Gravity * flight)) * MathF.Exp(-style.Drag * flight);
        Position += (before + Velocity) * (flight / 2);
        Age += seconds;
    }

    public readonly void LayOut(QuadList quads, ParticleStyle style, Transform eye)
    {
        var life = Age / Lifetime;
        var radius = Size * style.SizeOverLife.Evaluate(life) / 2;
        var color = style.ColorOverLife.Evaluate(life);
        if (style.Streak > 0)
        {
            // No longer than its flight so far, or a tracer would stick out of the back of the gun.
            var tail = Velocity * (MathF.Min(style.Streak, Age) / 2);
            var side = Vector3.Cross(Velocity, Position - eye.Position).Normalized;
            quads.AddAround(Position - tail, side * radius, tail + Velocity.Normalized * radius, color);
            return;
        }

        var (sin, cos) = MathF.SinCos((Angle + Spin * Age) * Maths.DegreesToRadians);
        var (right, up) = (eye.Right * radius, eye.Up * radius);
        quads.AddAround(Position, right * cos + up * sin, up * cos - right * sin, color);
    }
}
