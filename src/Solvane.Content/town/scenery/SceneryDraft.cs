using System.Runtime.InteropServices;

namespace Solvane.Content.Harrow;

/// <summary>The sets of models that the scenery is cut into. The first three are the prominences.</summary>
internal enum SceneryLayer { Masses, Details, Trim, Shadows }

/// <summary>
/// A square of the map in one layer. The nearer a layer is shown, the smaller its squares, so that less is drawn in vain.
/// </summary>
internal readonly record struct SceneryCell(SceneryLayer Layer, Vector2 Middle)
{
    /// <summary>Puts the main square in the middle of a cell of details.</summary>
    private static readonly Vector2 GridOrigin = new(-16);

    public string Name => FormattableString.Invariant($"{Layer} {Middle.X} {Middle.Y}");

    public static SceneryCell At(SceneryLayer layer, Vector2 point)
    {
        var side = layer switch { SceneryLayer.Masses => 64, SceneryLayer.Trim => 16, _ => 32 };
        var cells = (point - GridOrigin) / side;
        return new SceneryCell(layer, GridOrigin + new Vector2(MathF.Floor(cells.X) + 0.5f, MathF.Floor(cells.Y) + 0.5f) * side);
    }
}

/// <summary>Sorts the faces that are drawn into their cells, and keeps a plain copy of those that cast a shadow.</summary>
internal sealed class SceneryDraft : IDraft
{
    /// <summary>No camera gets under a face that is lower than this.</summary>
    private const float AnkleHeight = 0.3f;

    /// <summary>The shadow of a smaller face would be lost in the blur of the others.</summary>
    private const float SmallestCaster = 0.03f;

    /// <summary>
    /// Leaves sway and their shadows do not, so those are cast from a little lower, or the leaves would shade themselves.
    /// </summary>
    private const float SwayClearance = 0.1f;

    public Dictionary<SceneryCell, MeshDraft> Cells { get; } = [];

    public void Add(ReadOnlySpan<Corner> face, in FaceStyle style)
    {
        if (face.Length < 3 || (face[0].Normal.Y < -0.95f && face[0].Position.Y < AnkleHeight)) return;

        var middle = (face[0].Position + face[face.Length / 2].Position).XZ / 2;
        DraftAt((SceneryLayer)style.Prominence, middle).Add(face, style.Material);

        var spread = Vector3.Cross(face[2].Position - face[0].Position, face[^1].Position - face[1].Position).Length() / 2;
        if (style.CastsShadow && spread > SmallestCaster) AddShadow(face, style.Material, DraftAt(SceneryLayer.Shadows, middle));
    }

    private static void AddShadow(ReadOnlySpan<Corner> face, Material material, MeshDraft shadows)
    {
        var drop = material.Shading == Shading.Foliage ? SwayClearance : 0;
        Span<Corner> caster = [.. face];
        foreach (ref var corner in caster) corner = corner with { Position = corner.Position + Vector3.Down * drop };
        shadows.Add(caster, Finish.Matte);
    }

    private MeshDraft DraftAt(SceneryLayer layer, Vector2 point) =>
        CollectionsMarshal.GetValueRefOrAddDefault(Cells, SceneryCell.At(layer, point), out _) ??= new MeshDraft();
}
