/*
 * Builds one linked program from embedded shader sources, chosen by kind and specialised by a set
 * of features. The constructor compiles both stages, links them, and points the samplers at their
 * texture slots. After that, Set writes uniforms by name, looking up each location once. Set acts
 * on whichever program is in use, so this one must be in use when it is called.
 */
using System.Runtime.InteropServices;

namespace Solvane.Desktop;

internal enum ShaderKind { Surface, Silhouette, Sky, Smooth, Lamp }

/// <summary>
/// Each is a macro, in capitals, of the shaders. A software rasteriser pays even for a branch that it does not take.
/// </summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Skinned = 1 << 0,
    Instanced = 1 << 1,
    Textured = 1 << 2,
    Unlit = 1 << 3,
    Foliage = 1 << 4,
    Water = 1 << 5,
    Cutout = 1 << 6,
    Transparent = 1 << 7,
    Additive = 1 << 8,
    Shadowed = 1 << 9,
    Lamps = 1 << 10,
    Lights = 1 << 11,
    Stars = 1 << 12,
    Silhouette = 1 << 13,

    /// <summary>Thins out pixel by pixel towards the end of the thing's draw distance.</summary>
    FadesOut = 1 << 14,
}

/// <summary>The shaders of one kind, compiled with one set of features.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    /// <summary>
    /// Also remembers -1 for a uniform that the program lacks, which OpenGL ignores when it is set.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, ShaderKind kind, ShaderFeatures features)
    {
        _gl = gl;
        Id = gl.CreateProgram();
        var (vertex, fragment) = kind switch
        {
            ShaderKind.Surface => ("surface.vert", features.HasFlag(ShaderFeatures.Water) ? "water.frag" : "surface.frag"),
            ShaderKind.Silhouette => ("surface.vert", "silhouette.frag"),
            ShaderKind.Sky => ("screen.vert", "sky.frag"),
            ShaderKind.Smooth => ("screen.vert", "smooth.frag"),
            _ => ("lamp.vert", "lamp.frag"),
        };
        Attach(ShaderType.VertexShader, features, "common.glsl", vertex);
        // The sources are joined in this order, so the last one can use what those before it
        // declare.
        Attach(ShaderType.FragmentShader, features, "common.glsl", "lighting.glsl", fragment);

        gl.LinkProgram(Id);
        if (gl.GetProgram(Id, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {kind} shaders ({features}) do not link: {gl.GetProgramInfoLog(Id)}");

        // Uniforms are written to the program in use, so it must be selected before its samplers
        // are set.
        gl.UseProgram(Id);
        gl.Uniform1(Location("picture"), (int)TextureSlot.Picture);
        gl.Uniform1(Location("shadowMap"), (int)TextureSlot.ShadowMap);
        gl.Uniform1(Location("lampMap"), (int)TextureSlot.LampMap);
        gl.Uniform1(Location("noise"), (int)TextureSlot.Noise);
    }

    public uint Id { get; }

    /// <summary>
    /// The count is in vectors, not floats: three values pass as 3, though they span twelve floats.
    /// </summary>
    public void Set(string name, params ReadOnlySpan<Vector4> values) =>
        _gl.Uniform4(Location(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private int Location(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = _gl.GetUniformLocation(Id, name);

    private void Attach(ShaderType stage, ShaderFeatures features, params string[] files)
    {
        // Flags print as names parted by commas, so Skinned and Textured together yield the macros
        // SKINNED and TEXTURED. Renaming a feature therefore renames its macro in the shaders, and
        // None yields NONE.
        var macros = features.ToString().Split(", ").Select(feature => $"#define {feature.ToUpperInvariant()}");
        var shader = _gl.CreateShader(stage);
        // The version line must come before the macros and all other source.
        _gl.ShaderSource(shader, string.Join('\n', ["#version 330 core", .. macros, .. files.Select(Source)]));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{files[^1]} ({features}) does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(Id, shader);
        // The shader is only marked for deletion while it is attached, so linking can still use
        // it.
        _gl.DeleteShader(shader);
    }
}
