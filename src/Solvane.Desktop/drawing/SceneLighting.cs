/*
 * Gather rebuilds the uniform block for one camera, in steps that lean on earlier ones. The eye
 * must be in place before lights are ranked by distance, the night before lamps are considered,
 * and the sun before the ambient light that it adds to. Features and ShadowDistance come out
 * beside the block and steer the passes that follow.
 */
namespace Solvane.Desktop;

/// <summary>Works out, from a scene's sky, atmosphere and lights, what the shaders need to know about its light.</summary>
internal sealed class SceneLighting
{
    private const float SunStrength = 0.68f;
    private const float LampStrength = 1.25f;

    // The sine of the height below which the sun fades, so that it can set and the moon rise without a jump.
    private const float SettingSun = 0.1f;

    // Animations in the shaders start over after this many seconds, before a float grows too coarse for them.
    private const double TimeLoop = 10_000;

    private static readonly Vector3 DarkestAmbient = new(0.29f, 0.36f, 0.56f);
    private static readonly Vector3 ShadeTint = new(1, 0.99f, 1.06f);
    private static readonly Vector3 SunTint = new(1.12f, 1, 0.76f);
    private static readonly Vector3 GroundTint = new(0.8f, 0.72f, 0.62f);
    private static readonly Vector3 SunBounce = new(0.2f, 0.16f, 0.11f);

    private readonly Sky _plainSky = new();
    private readonly Atmosphere _plainAtmosphere = new();
    private readonly List<Light> _nearest = [];

    /// <summary>
    /// A field and not a property, so that WorldPainter can hold a reference to it and ShadowMap
    /// can write into it. Gather assigns to the same storage, so a reference taken before it stays
    /// good.
    /// </summary>
    public FrameUniforms Uniforms;

    /// <summary>Which kinds of light there are.</summary>
    public ShaderFeatures Features { get; private set; }

    public float ShadowDistance { get; private set; }

    public void Gather(Camera camera)
    {
        var world = camera.App.Graphics;
        var (sky, atmosphere) = (world.Sky ?? _plainSky, world.Atmosphere ?? _plainAtmosphere);
        Features = ShaderFeatures.None;
        ShadowDistance = MathF.Min(atmosphere.ShadowDistance, camera.FarClip);
        // A fresh block drops the last frame's sun and lights. ToSun points up in case no sun is
        // found, since ShadowMap aims by it regardless. The time is wrapped as a double before it
        // is narrowed. Where Night is not set, stars at half alpha already make full night.
        Uniforms = new FrameUniforms
        {
            Eye = camera.Transform.Position,
            Time = (float)(camera.Time.Now % TimeLoop),
            ToSun = Vector3.Up,
            Night = atmosphere.Night ?? Maths.Clamp01(sky.StarsAlpha * 2),
            FogColor = camera.ShowsSky && world.Sky is not null ? sky.SkyColorBottom.Rgb : camera.Background.Rgb,
        };
        Uniforms.LampLight = new Vector4(atmosphere.LampColor.Linear * Uniforms.Night * LampStrength, 0);

        if (world.IsFogEnabled) TakeFog(atmosphere, camera);
        TakeSky(sky);
        TakeLights(world, camera.CullingMask);
        TakeAmbient(sky, atmosphere);
    }

    private void TakeFog(Atmosphere atmosphere, Camera camera)
    {
        var end = MathF.Min(atmosphere.FogEnd, camera.FarClip);
        // Starting no later than three quarters of the way leaves a length to divide by: an end of
        // 200 and a start of 180 give 150, and so 0.02 per metre.
        Uniforms.FogStart = MathF.Min(atmosphere.FogStart, end * 0.75f);
        Uniforms.FogPerMetre = 1 / (end - Uniforms.FogStart);
    }

    private void TakeSky(Sky sky)
    {
        Uniforms.SkyBottom = sky.SkyColorBottom.Rgb;
        Uniforms.SkyMiddle = sky.SkyColorMiddle.Rgb;
        Uniforms.SkyTop = sky.SkyColorTop.Rgb;
        Uniforms.SunDiscColor = sky.SunDiscColor.Rgb;
        Uniforms.SunHaloColor = sky.SunHaloColor.Rgb;
        Uniforms.SunDiscExponent = MathF.Max(sky.SunDiscExponent, 1);
        Uniforms.SunHaloMultiplier = sky.SunHaloMultiplier;
        Uniforms.CloudsAlpha = sky.CloudsAlpha;
        Uniforms.StarsAlpha = sky.StarsAlpha;
    }

    private void TakeAmbient(Sky sky, Atmosphere atmosphere)
    {
        // Shade takes the sky's hue, but paler: at full strength it would turn warm plaster grey.
        var skylight = sky.SkyColorTop.Rgb * 0.25f + sky.SkyColorMiddle.Rgb * 0.45f + sky.SkyColorBottom.Rgb * 0.3f;
        var pale = Vector3.Lerp(skylight, new Vector3(Vector3.Sum(skylight) / 3), 0.55f) * ShadeTint;
        var above = Vector3.Max(pale, DarkestAmbient);

        // Squared, as in Linear, to turn a colour into an amount of light. Under a black sky the
        // floor leaves about 0.08, 0.13 and 0.31.
        Uniforms.AmbientSky = atmosphere.AmbientSky?.Linear ?? above * above;
        // The fallback is the whole sum, so a ground colour that is set leaves out the sun's
        // bounce too.
        Uniforms.AmbientGround = atmosphere.AmbientGround?.Linear
            ?? Uniforms.AmbientSky * GroundTint + Uniforms.SunLight * SunBounce * MathF.Max(Uniforms.ToSun.Y, 0);
    }

    private void TakeLights(GraphicsWorld world, LayerMask layers)
    {
        _nearest.Clear();
        foreach (var light in world.Lights)
        {
            if (!layers.Contains(light.Object.Layer)) continue;

            if (light.Kind == LightKind.Sun) TakeSun(light, canSet: world.Sky is not null);
            else if (light.Kind == LightKind.Lamp) Features |= Uniforms.Night > 0 ? ShaderFeatures.Lamps : 0;
            else if (light.Intensity > 0) KeepIfNear(light);
        }

        for (var i = 0; i < _nearest.Count; i++)
        {
            var light = _nearest[i];
            var isFill = light.Kind == LightKind.Fill;
            // A range of 10 gives 0.01, while a fill light has no falloff. In the place, a last
            // component of 0 marks a direction and 1 a position.
            var falloff = isFill ? 0 : 1 / (light.Range * light.Range);
            Uniforms.LightPlaces[i] = isFill ? new(-light.Transform.Forward, 0) : new(light.Transform.Position, 1);
            Uniforms.LightColors[i] = new Vector4(light.Color.Linear * light.Intensity, falloff);
            Features |= ShaderFeatures.Lights;
        }
    }

    private void TakeSun(Light sun, bool canSet)
    {
        Uniforms.ToSun = -sun.Transform.Forward;
        // Under a sky the sun fades out as it sets; without one it keeps its full strength at any
        // angle.
        var risen = canSet ? Maths.InverseBlend(0, SettingSun, Uniforms.ToSun.Y) : 1;
        Uniforms.SunLight = sun.Color.Linear * SunTint * (sun.Intensity * risen * SunStrength);
        Features |= ShaderFeatures.Shadowed;
    }

    /// <summary>
    /// Inserts in order of distance, after any equals, and drops the farthest once there is one too
    /// many, so TakeLights writes at most MostLights entries. Fill lights count as distance 0 and
    /// so come ahead of those farther off.
    /// </summary>
    private void KeepIfNear(Light light)
    {
        var place = 0;
        while (place < _nearest.Count && DistanceTo(_nearest[place]) <= DistanceTo(light)) place++;

        _nearest.Insert(place, light);
        if (_nearest.Count > FrameUniforms.MostLights) _nearest.RemoveAt(FrameUniforms.MostLights);
    }

    private float DistanceTo(Light light) =>
        light.Kind == LightKind.Fill ? 0 : Vector3.Distance(light.Transform.Position, Uniforms.Eye);
}

internal static class ShaderColors
{
    extension(Color color)
    {
        public Vector3 Rgb => new(color.R, color.G, color.B);

        /// <summary>As an amount of light.</summary>
        public Vector3 Linear => color.Rgb * color.Rgb;
    }
}
