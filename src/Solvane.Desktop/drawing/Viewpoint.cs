namespace Solvane.Desktop;

/// <summary>From where a pass looks at the world, and which part of the world matters to it.</summary>
/// <param name="Viewer">A position and 1, or the direction to an endlessly far viewer and 0.</param>
/// <param name="ViewProjection">The view that a thing, or else its shadow, must reach.</param>
/// <param name="ShadowPerMetre">In the sun's pass, where a metre of height throws its shadow.</param>
internal readonly record struct Viewpoint(Vector4 Viewer, Matrix4x4 ViewProjection, Vector3 ShadowPerMetre = default)
{
    /// <summary>For ground that falls away under a thing, its shadow is taken to reach as if it were this much taller.</summary>
    public const float ShadowDrop = 6;

    private const float LowestSun = 0.15f;

    public static Viewpoint Of(Camera camera) => new(
        camera.OrthographicSize is null ? new Vector4(camera.Transform.Position, 1) : new Vector4(-camera.Transform.Forward, 0),
        camera.View * camera.Projection);

    public Viewpoint ForShadows(Vector3 toSun) =>
        new(new Vector4(toSun, 0), ViewProjection, -toSun / MathF.Max(toSun.Y, LowestSun));
}
