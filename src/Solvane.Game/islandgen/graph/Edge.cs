using System.Diagnostics.CodeAnalysis;

namespace graphs;

/// <summary>The border between the cells <see cref="d0"/> and <see cref="d1"/>, from corner <see cref="v0"/> to <see cref="v1"/>.</summary>
public sealed class Edge
{
    public int index;
    public int river;
    public Center d0 = null!;
    public Center d1 = null!;
    public Corner? v0;
    public Corner? v1;
    public Vector2 midpoint;

    [MemberNotNullWhen(true, nameof(v0), nameof(v1))]
    public bool HasBothCorners => v0 is not null && v1 is not null;
}
