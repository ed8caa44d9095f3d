namespace Solvane.Content.Harrow;

/// <summary>A square of the map with its details and trim, either of which may be missing. Its models are in the world's space.</summary>
internal sealed record SceneryTile(Vector2 Middle, Model? Details, Model? Trim);

/// <summary>
/// A large square of the map, drawn. Its masses (walls, roofs, trees) are always shown, so that nothing is missed from afar;
/// the details and trim that go on top of them are streamed in smaller tiles.
/// </summary>
internal sealed record Quarter(Model? Masses, SceneryTile[] Tiles)
{
    private const float Side = 64;
    private const float TileSide = Side / 2;

    /// <summary>Puts the square in the middle of a tile.</summary>
    private static readonly Vector2 GridOrigin = new(-TileSide / 2);

    public static IEnumerable<Sight[]> Divide(IEnumerable<Sight> sights) =>
        sights.GroupBy(sight => MiddleOfCell(sight, Side)).Select(quarter => quarter.ToArray());

    public static Quarter Draw(Sight[] sights)
    {
        var masses = new MeshDraft();
        var tiles = new List<SceneryTile>();
        foreach (var tile in sights.GroupBy(sight => MiddleOfCell(sight, TileSide)))
        {
            var (details, trim) = (new MeshDraft(), new MeshDraft());
            var pen = new Pen(masses, details, trim);
            foreach (var (spot, draw) in tile) draw(pen.At(spot.Position).Yaw(spot.Yaw));

            var name = $"{tile.Key.X} {tile.Key.Y}";
            if (!details.IsEmpty || !trim.IsEmpty)
                tiles.Add(new SceneryTile(tile.Key, Finished(details, $"Details {name}"), Finished(trim, $"Trim {name}")));
        }

        return new Quarter(Finished(masses, "Masses"), [.. tiles]);
    }

    private static Model? Finished(MeshDraft draft, string name) => draft.IsEmpty ? null : draft.Finish(name);

    private static Vector2 MiddleOfCell(Sight sight, float side)
    {
        var cells = (sight.Spot.Position.XZ - GridOrigin) / side;
        return GridOrigin + new Vector2(MathF.Floor(cells.X) + 0.5f, MathF.Floor(cells.Y) + 0.5f) * side;
    }
}
