namespace Solvane.Content;

/// <summary>From how far away a part of the scenery is missed.</summary>
public enum Prominence
{
    /// <summary>From anywhere: a wall, a roof, a tree.</summary>
    Mass,

    /// <summary>From the far end of a street: a bench, an awning.</summary>
    Detail,

    /// <summary>From close by: a sill, a flower.</summary>
    Trim,
}

/// <summary>What a face is made of, and how much it matters.</summary>
public readonly record struct FaceStyle(Material Material, Prominence Prominence = Prominence.Mass, bool CastsShadow = true);

/// <summary>What a pen draws into.</summary>
public interface IDraft
{
    /// <summary>Adds a convex face, clockwise from the front.</summary>
    void Add(ReadOnlySpan<Corner> face, in FaceStyle style);
}
