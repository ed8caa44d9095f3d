namespace Solvane.Engine.Graphics;

public enum Shading
{
    Lit,

    /// <summary>Shows its colour as it is, in any light.</summary>
    Unlit,

    /// <summary>Lit, and swaying in the wind. A vertex colour's alpha says how far that vertex sways.</summary>
    Foliage,

    /// <summary>
    /// Rippling, and mirroring the sky. A vertex colour's alpha is the depth: 0 at the shore, with its foam, to 1.
    /// </summary>
    Water,
}

public enum Blending
{
    Opaque,

    /// <summary>Opaque, with holes wherever the texture is less than half opaque.</summary>
    Cutout,

    Transparent,

    /// <summary>Adds its light to what lies behind: flames, flashes, halos.</summary>
    Additive,
}

/// <summary>How a surface looks. To change one, give the renderer a copy: <c>material with { Color = red }</c>.</summary>
public sealed record Material : IAsset
{
    /// <summary>Shows a mesh in its vertex colours.</summary>
    public static readonly Material Default = new();

    public Material() { }

    public Material(Color color) => Color = color;

    public string Name { get; init; } = "Material";
    public Color Color { get; init; } = Color.White;
    public Texture? Texture { get; init; }

    /// <summary>Added to the mesh's texture coordinates, as to pick one picture of a sheet.</summary>
    public Vector2 TextureOffset { get; init; }

    /// <summary>Light that it always gives off.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>
    /// Light that it gives off as night falls: windows, lanterns. An additive material with one shows only at night.
    /// </summary>
    public Color NightGlow { get; init; } = Color.Black;

    /// <summary>From 0, matt, to 1, polished.</summary>
    public float Gloss { get; init; }

    public Shading Shading { get; init; }
    public Blending Blending { get; init; }
    public bool IsTwoSided { get; init; }

    public bool IsSeeThrough => Blending is Blending.Transparent or Blending.Additive;
}
