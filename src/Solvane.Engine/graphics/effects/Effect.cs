namespace Solvane.Engine.Graphics;

/// <summary>Something that is drawn as quads which it lays out anew, in the world, for every picture.</summary>
public abstract class Effect : Component
{
    /// <summary>Shows the effect's own colours, in any light and from both sides.</summary>
    public static readonly Material Plain = new() { Shading = Shading.Unlit, Blending = Blending.Transparent, IsTwoSided = true };

    public Material Material { get; set; } = Plain;

    public abstract void LayOut(QuadList quads, Camera camera);

    protected override void OnEnable() => App.Graphics.Effects.Add(this);

    protected override void OnDisable() => App.Graphics.Effects.Remove(this);
}
