namespace Solvane.Engine.Navigation;

/// <summary>A way over the mesh, from its start to its end. An incomplete one ends as near to the goal as it can get.</summary>
public sealed record NavPath(IReadOnlyList<Vector3> Corners, bool IsComplete)
{
    /// <summary>No corners: the start or the goal is nowhere near the mesh.</summary>
    public static readonly NavPath None = new([], IsComplete: false);

    public float Length => LengthFrom(0);

    internal float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < Corners.Count; i++) length += Vector3.Distance(Corners[i - 1], Corners[i]);
        return length;
    }
}
