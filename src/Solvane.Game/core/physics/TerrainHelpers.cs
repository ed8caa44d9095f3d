namespace Solvane.HelpersModule.Scripts;

public static class TerrainHelpers
{
    private const int LayersRead = 4;

    public static Terrain? GetClosestCurrentTerrain(Vector3 playerPos) => App.Current.Scenes.FindAll<Terrain>()
        .MinBy(terrain => Vector2.DistanceSquared((terrain.Transform.Position + terrain.Data.Size / 2).XZ, playerPos.XZ));

    /// <summary>The cell of the splat map under a place in the world.</summary>
    public static (int X, int Z) ConvertPosition(Terrain terrain, Vector3 playerPosition)
    {
        var share = ShareOf(terrain, playerPosition);
        return ((int)(share.X * terrain.Data.SplatWidth), (int)(share.Y * terrain.Data.SplatHeight));
    }

    /// <summary>The weights of the first four texture layers, 0 for a layer that the terrain lacks; none off the map.</summary>
    public static float[]? GetTerrainTexture(Vector3 position)
    {
        if (GetClosestCurrentTerrain(position) is not { Data: var data } terrain) return null;
        if (ShareOf(terrain, position) is not { X: >= 0 and < 1, Y: >= 0 and < 1 }) return null;

        var (x, z) = ConvertPosition(terrain, position);
        return [.. Enumerable.Range(0, LayersRead).Select(layer => layer < data.LayerCount ? data.SplatMap[x, z, layer] : 0)];
    }

    private static Vector2 ShareOf(Terrain terrain, Vector3 position) =>
        (position - terrain.Transform.Position).XZ / terrain.Data.Size.XZ;
}
