namespace Solvane.Engine.Graphics;

/// <summary>A line through points of the world.</summary>
public sealed class LineRenderer : Ribbon
{
    public Vector3[] Points { get; set; } = [];
    public Color Color { get; set; } = Color.White;

    protected override ReadOnlySpan<Vector3> Path => Points;

    protected override Color ColorAt(int point) => Color;
}
