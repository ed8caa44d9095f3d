/*
 * Draws the sights, paving, land and sea in parallel when Shared is first read, and keeps the
 * finished models. Sights are dealt out to several drafts, whose pieces are then grouped by cell
 * and joined into one model each.
 */
namespace Solvane.Content.Harrow;

/// <summary>Everything that is seen of the town, in the world's space. It is drawn once for the process, on all cores.</summary>
internal sealed class TownModels
{
    private const int Draughtsmen = 8;

    private static readonly Lazy<TownModels> Drawn = new(() => new TownModels());

    private (SceneryCell Cell, Model Model)[] _cells = [];

    /// <summary>
    /// Returns when all four are done. Each writes its own member, so no lock is needed, but none
    /// may read Shared, which is still waiting for them.
    /// </summary>
    private TownModels() => Parallel.Invoke(
        () => _cells = DrawSights(),
        () => Paving = PavedGround.Painted(),
        () => Land = Harrow.Land.Painted(),
        () => Sea = Harrow.Sea.Painted());

    public static TownModels Shared => Drawn.Value;

    public Model Land { get; private set; } = null!;
    public Model Paving { get; private set; } = null!;
    public Model Sea { get; private set; } = null!;

    public IEnumerable<(SceneryCell Cell, Model Model)> In(SceneryLayer layer) =>
        _cells.Where(drawn => drawn.Cell.Layer == layer);

    private static (SceneryCell, Model)[] DrawSights()
    {
        // Fixed shares and ordered queries keep the order of the result independent of the number
        // of cores.
        var drafts = Enumerable.Range(0, Draughtsmen).AsParallel().AsOrdered().Select(DrawShare).ToArray();
        var cells = drafts.SelectMany(draft => draft.Cells).GroupBy(part => part.Key, part => part.Value).ToArray();
        return [.. cells.AsParallel().AsOrdered().Select(parts => (parts.Key, Join(parts.Key, parts)))];
    }

    private static SceneryDraft DrawShare(int share)
    {
        var draft = new SceneryDraft();
        var pen = new Pen(draft);
        // Share 0 draws sights 0, 8, 16 and so on, into a draft that no other thread touches.
        foreach (var (spot, draw) in StHarrow.Plan.Sights.Where((_, index) => index % Draughtsmen == share))
            draw(pen.At(spot.Position).Yaw(spot.Yaw));

        return draft;
    }

    private static Model Join(SceneryCell cell, IEnumerable<MeshDraft> parts)
    {
        var whole = new MeshDraft();
        foreach (var part in parts) whole.Add(part);
        var model = whole.Finish(cell.Name);
        return cell.Layer == SceneryLayer.Shadows ? model with { Mesh = Welded(model.Mesh) } : model;
    }

    /// <summary>A shadow needs no colours or normals, so faces can share their corners.</summary>
    private static Mesh Welded(Mesh mesh)
    {
        Vector3[] points = [.. mesh.Positions.Distinct()];
        var indexOf = points.Index().ToDictionary(point => point.Item, point => point.Index);
        // One submesh is enough because SceneryDraft adds shadows in a single material. Only
        // exactly equal positions are merged.
        int[] triangles = [.. mesh.Submeshes[0].Select(index => indexOf[mesh.Positions[index]])];
        return new Mesh { Name = mesh.Name, Positions = points, Normals = new Vector3[points.Length], Submeshes = [triangles] };
    }
}
