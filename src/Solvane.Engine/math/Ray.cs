/*
 * Keeps an origin and a unit direction, so At takes a true length.
 */
namespace Solvane.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Always of length 1.</summary>
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;
}
