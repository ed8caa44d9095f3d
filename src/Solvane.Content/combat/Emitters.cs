namespace Solvane.Content;

/// <summary>Particle systems, each on an object of its own.</summary>
public static class Emitters
{
    public static ParticleSystem Puff(ParticleStyle style) => Of(style, ParticleLooks.Puff);

    public static ParticleSystem Blaze(ParticleStyle style) => Of(style, ParticleLooks.Blaze);

    public static ParticleSystem Glow(ParticleStyle style) => Of(style, ParticleLooks.Glow);

    /// <summary>The first, with the others under it: they play and stop with it.</summary>
    public static ParticleSystem Group(string name, ParticleSystem first, params ParticleSystem[] others)
    {
        first.Object.Name = name;
        foreach (var other in others) first.Object.AddChild(other.Object);
        return first;
    }

    public static Gradient Fading(int color, float opacity) => new((0, Color.Hex(color, opacity)), (1, Color.Hex(color, 0)));

    /// <summary>Puts the effect under an object, heading upwards.</summary>
    public static ParticleSystem RisingFrom(this ParticleSystem effect, SceneObject parent, float height)
    {
        parent.AddChild(effect.Object.At(Vector3.Up * height, Quaternion.LookAlong(Vector3.Up)));
        return effect;
    }

    private static ParticleSystem Of(ParticleStyle style, Material look) =>
        new SceneObject("Particles").Add(new ParticleSystem { Style = style, Material = look });
}
