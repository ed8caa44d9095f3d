namespace Solvane.Player;

/// <summary>Whether a person can get at a thing past the scenery.</summary>
public static class Reach
{
    private const float EyeHeight = 1.6f;

    /// <summary>What a thing lies on or leans against does not hide it.</summary>
    private const float Touching = 0.1f;

    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default);

    /// <summary>Whether scenery stands between a person's eyes and the nearest part of a thing.</summary>
    public static bool IsWalledOff(Collider thing, Transform person)
    {
        var eyes = person.Position + Vector3.Up * EyeHeight;
        var way = thing.Bounds.ClosestPoint(eyes) - eyes;
        var gap = way.Length() - Touching;
        return gap > 0
            && thing.App.Physics.Raycast(new Ray(eyes, way), out var wall, gap, Scenery, Triggers.Ignore)
            && wall.Object != thing.Object;
    }
}
