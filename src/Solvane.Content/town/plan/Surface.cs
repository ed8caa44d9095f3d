/*
 * Pairs a colour with a bond and names the ready-made kinds of paving. A surface goes into a Floor
 * together with its outline, so it says how the ground looks and nothing of its height or
 * colliders.
 */
namespace Solvane.Content.Harrow;

/// <summary>How stones or boards are laid.</summary>
public enum Bond { Grit, Flags, Cobbles, Planks }

/// <summary>A kind of paving.</summary>
public sealed record Surface(Color Color, Bond Bond)
{
    public static readonly Surface Road = new(Palette.Asphalt, Bond.Grit);
    public static readonly Surface Pavement = new(Palette.Paving, Bond.Flags);
    public static readonly Surface Cobbles = new(Color.Blend(Palette.Stone, Palette.Peach, 0.3f), Bond.Cobbles);
    public static readonly Surface RedCobbles = new(Color.Blend(Palette.Stone, Palette.Terracotta, 0.55f), Bond.Cobbles);
    /// <summary>
    /// Shares its bond with Pavement, so only the colour tells the two apart. As a record, a
    /// surface is compared by its values and not by reference.
    /// </summary>
    public static readonly Surface Quay = new(Palette.Stone, Bond.Flags);
    public static readonly Surface Boards = new(Palette.PaleWood, Bond.Planks);
    public static readonly Surface Gravel = new(Color.Blend(Palette.Sand, Palette.Stone, 0.4f), Bond.Grit);
    public static readonly Surface Lawn = new(Palette.Grass, Bond.Grit);
    public static readonly Surface Soil = new(Color.Blend(Palette.Earth, Palette.Sand, 0.3f), Bond.Grit);
}
