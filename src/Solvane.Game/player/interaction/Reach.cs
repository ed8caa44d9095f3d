namespace Solvane.Player;

/// <summary>What a player can get at. Casts start at the camera, behind the player, and find more than that.</summary>
public static class Reach
{
    /// <summary>From the player's chest to the nearest part of a thing.</summary>
    public const float Distance = 2.2f;

    private const float ChestHeight = 1;
    private const float EyeHeight = 1.6f;
    private const float BehindTheBack = 0.4f;

    /// <summary>What a thing lies on or leans against does not hide it.</summary>
    private const float Touching = 0.1f;

    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default);

    /// <summary>
    /// Whether any part of a thing is in reach. A thing of several parts, like a machine with a tray that stands out, is
    /// in reach by its nearest part whichever part the aim meets.
    /// </summary>
    public static bool Includes(SceneObject thing, Transform player, Transform camera) =>
        thing.FindAll<Collider>().Exists(part => Includes(part, player, camera));

    public static bool Includes(Collider thing, Transform player, Transform camera)
    {
        var chest = player.Position + Vector3.Up * ChestHeight;
        var way = thing.Bounds.ClosestPoint(chest) - chest;
        return way.Length() <= Distance
            && Vector3.Dot(way, camera.Forward.Flat.Normalized) >= -BehindTheBack
            && !IsWalledOff(thing, player);
    }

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
