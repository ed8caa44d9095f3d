namespace Solvane.Engine.Graphics;

/// <summary>Draws whatever quads have been added to it, until they are cleared.</summary>
public sealed class QuadRenderer : Effect
{
    public QuadList Quads { get; } = new();

    public override void LayOut(QuadList quads, Camera camera) => quads.AddAll(Quads);
}
