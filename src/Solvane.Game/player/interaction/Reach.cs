namespace Solvane.Player;

/// <summary>What a player can get at. Casts start at the camera, behind the player, and find more than that.</summary>
public static class Reach
{
    /// <summary>From the player's chest to the nearest part of a thing.</summary>
    public const float Distance = 2.2f;

    private const float ChestHeight = 1;
    private const float BehindTheBack = 0.4f;

    public static bool Includes(Collider thing, Transform player, Transform camera)
    {
        var chest = player.Position + Vector3.Up * ChestHeight;
        var way = thing.Bounds.ClosestPoint(chest) - chest;
        return way.Length() <= Distance && Vector3.Dot(way, camera.Forward.Flat.Normalized) >= -BehindTheBack;
    }
}
