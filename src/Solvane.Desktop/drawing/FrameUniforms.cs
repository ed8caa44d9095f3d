/*
 * Holds the values of one picture in the order and sizes the shaders expect, so a field moved,
 * added or resized here needs the same change in common.glsl. Each Vector3 is followed by a float,
 * which fills its 16 bytes and lets the next vector start on a 16-byte boundary.
 */
using System.Runtime.CompilerServices;

namespace Solvane.Desktop;

/// <summary>What every shader knows about the picture that is being drawn, laid out as the block in common.glsl.</summary>
internal struct FrameUniforms
{
    public const int MostLights = 4;

    public Matrix4x4 ViewProjection;
    public Matrix4x4 WorldToShadow;
    public Vector3 Eye;
    public float Time;
    public Vector3 ToSun;
    public float Night;
    public Vector3 SunLight;
    public float ShadowTexelMetres;
    public Vector3 AmbientSky;
    public float ShadowTexel;
    public Vector3 AmbientGround;
    public float FogStart;
    public Vector3 FogColor;
    public float FogPerMetre;
    public Vector3 SkyBottom;
    public float CloudsAlpha;
    public Vector3 SkyMiddle;
    public float StarsAlpha;
    public Vector3 SkyTop;
    public float SunDiscExponent;
    public Vector3 SunDiscColor;
    public float SunHaloMultiplier;
    public Vector3 SunHaloColor;
    public float LampMapPerMetre;
    public Vector4 LampLight;
    public Vector4 LampMapCorner;
    public PerLight LightPlaces;
    public PerLight LightColors;

    /// <summary>
    /// The runtime repeats the one field MostLights times, so four vectors, 64 bytes, lie within
    /// the struct itself and not behind a reference.
    /// </summary>
    [InlineArray(MostLights)]
    public struct PerLight
    {
        private Vector4 _first;
    }
}
