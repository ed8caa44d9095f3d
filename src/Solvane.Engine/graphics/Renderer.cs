namespace Solvane.Engine.Graphics;

public enum ShadowCasting { On, Off, ShadowsOnly }

/// <summary>Draws a mesh where its object is.</summary>
public abstract class Renderer : Component
{
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// One for each submesh; the last also serves any further ones. The array may be shared, so replace it whole.
    /// </summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first material; setting it sets the only one.</summary>
    public Material Material
    {
        get => MaterialFor(0);
        set => Materials = [value];
    }

    public ShadowCasting Shadows { get; set; }

    /// <summary>Scenery that seldom or never moves. Its shadow is kept from frame to frame, and costs next to nothing.</summary>
    public bool IsStill { get; set; }

    /// <summary>
    /// It is not drawn when all of it is farther from the camera than this, scaled by the level-of-detail bias.
    /// </summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>A box in the world that holds all that it draws.</summary>
    public virtual Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>Its group shows another level of detail at this distance.</summary>
    public bool IsOtherDetailShown { get; internal set; }

    /// <summary>Its group throws the shadow of another level of detail at this distance.</summary>
    public bool IsOtherShadowCast { get; internal set; }

    /// <summary>A negative scale has turned its triangles inside out.</summary>
    public bool IsMirrored => Transform.LocalToWorld.GetDeterminant() < 0;

    internal int ListIndex { get; set; }

    public Material MaterialFor(int submesh) =>
        Materials.Length == 0 ? Material.Default : Materials[Math.Min(submesh, Materials.Length - 1)];

    /// <summary>Changes one material of this renderer alone.</summary>
    public void SetMaterial(int index, Material material)
    {
        Material[] own = [.. Materials];
        own[index] = material;
        Materials = own;
    }

    protected override void OnEnable() => App.Graphics.Add(this);

    protected override void OnDisable() => App.Graphics.Remove(this);
}
