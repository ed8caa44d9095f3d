namespace Solvane.Engine.Graphics;

/// <summary>The surface that an app is shown on. The window keeps it up to date.</summary>
public sealed class Display
{
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(Width, Height);

    /// <summary>Pixels to a point of the desktop: 2 on a high-density screen.</summary>
    public float Density { get; private set; } = 1;

    public void Resize(int width, int height, float density = 1) =>
        (Width, Height, Density) = (Math.Max(width, 1), Math.Max(height, 1), density);
}
