using Solvane.Content.Harrow;

namespace Solvane.Content;

/// <summary>The town as it is seen: the ground and masses that are always there, the streamed chunks, and the lamps.</summary>
public static class TownScenery
{
    private const float TrimDistance = 32;

    /// <summary>A chunk just out of view still throws its shadows into it, and the camera moves on after the test.</summary>
    private const float ViewMargin = 8;

    /// <summary>The slow part, which can be done ahead and off the frame.</summary>
    public static void Prepare() => _ = TownModels.Shared;

    public static SceneObject Build()
    {
        var town = TownModels.Shared;
        var chunks = new SceneObject("Chunks", new ChunkGenerator())
            .WithChildren(town.Quarters.SelectMany(quarter => quarter.Tiles).OrderBy(tile => tile.Middle.Length()).Select(Chunk));

        return new SceneObject("Scenery", new ChunkController { chunkParent = chunks.Transform }, new ObserverDetector()).WithChildren(
        [
            town.Land.NewObject(ShadowCasting.Off),
            town.Sea.NewObject(ShadowCasting.Off),
            town.Paving.NewObject(ShadowCasting.Off).With(new VegetationClearer()),
            .. town.Quarters.Select(quarter => quarter.Masses?.NewObject()).OfType<SceneObject>(),
            new SceneObject("Lamps").WithChildren(StHarrow.Plan.Lamps.Select(Lamp)),
            chunks,
        ]);
    }

    private static SceneObject Lamp((Vector3 Position, float Range) lamp) =>
        new SceneObject("Lamp", new Light { Kind = LightKind.Lamp, Range = lamp.Range }).At(lamp.Position);

    private static SceneObject Chunk(SceneryTile tile)
    {
        var middle = tile.Middle.AtHeight(0);
        var bounds = new Bounds(middle, middle);
        var templates = new List<TemplateData>();
        Add(tile.Details, ShadowCasting.On, float.PositiveInfinity);
        Add(tile.Trim, ShadowCasting.Off, TrimDistance);

        var data = new ChunkData(templates, Bounds.Around(bounds.Center, bounds.Size + new Vector3(2 * ViewMargin)));
        return new SceneObject("Chunk", new Chunk { data = data }).At(middle);

        void Add(Model? model, ShadowCasting shadows, float drawDistance)
        {
            if (model is null) return;

            var template = new Template(model.Mesh.Name, () => new SceneObject(model.Mesh.Name,
                new MeshRenderer(model.Mesh, model.Materials) { Shadows = shadows, DrawDistance = drawDistance }));
            templates.Add(new TemplateData(App.Current.Assets.Register(template), [0, 0, 0, 0, 0, 0, 1, 1, 1]));
            bounds = bounds.Including(model.Mesh.Bounds);
        }
    }
}
