using Solvane.Content.Harrow;
using Solvane.HelpersModule.Scripts;

namespace Solvane.Content;

/// <summary>
/// The town as it is seen. Its ground, masses and shadows are always there, so that nothing is missed from afar;
/// the details and trim that go on top of them are streamed in chunks.
/// </summary>
public static class TownScenery
{
    private const float DetailDistance = 80;
    private const float TrimDistance = 28;

    /// <summary>Chunks are tested against the view before the camera has made its move for the frame.</summary>
    private const float ViewMargin = 8;

    /// <summary>The slow part, which can be done ahead and off the frame.</summary>
    public static void Prepare() => _ = TownModels.Shared;

    public static SceneObject Build()
    {
        var town = TownModels.Shared;
        var chunks = new SceneObject("Chunks", new ChunkGenerator()).WithChildren(
            from drawn in town.In(SceneryLayer.Details).Concat(town.In(SceneryLayer.Trim))
            group drawn by SceneryCell.At(SceneryLayer.Details, drawn.Cell.Middle).Middle into chunk
            orderby chunk.Key.Length()
            select Chunk(chunk.Key.AtHeight(0), chunk));

        var streaming = new ChunkController { chunkParent = chunks.Transform };
        return new SceneObject("Scenery", streaming, new ObserverDetector()).WithChildren(
        [
            town.Land.NewObject(ShadowCasting.Off),
            town.Sea.NewObject(ShadowCasting.Off),
            town.Paving.NewObject(ShadowCasting.Off).With(new VegetationClearer()),
            .. town.In(SceneryLayer.Masses).Select(drawn => drawn.Model.NewObject(ShadowCasting.Off)),
            .. town.In(SceneryLayer.Shadows).Select(drawn => StillShadow(drawn.Model)),
            .. StHarrow.Plan.Spinners.Select(Spinning),
            new SceneObject("Lamps").WithChildren(StHarrow.Plan.Lamps.Select(Lamp)),
            chunks,
        ]);
    }

    private static SceneObject StillShadow(Model model) =>
        new("Shadow", new MeshRenderer(model.Mesh, model.Materials) { Shadows = ShadowCasting.ShadowsOnly, IsStill = true });

    private static SceneObject Lamp((Vector3 Position, float Range) lamp) =>
        new SceneObject("Lamp", new Light { Kind = LightKind.Lamp, Range = lamp.Range }).At(lamp.Position);

    private static SceneObject Spinning(Spinner spinner) =>
        spinner.Spot.Put(spinner.Model.Value.NewObject(ShadowCasting.Off))
            .With(new SimpleAnimationsHelper { rotationSpeed = spinner.Speed });

    private static SceneObject Chunk(Vector3 middle, IEnumerable<(SceneryCell Cell, Model Model)> contents)
    {
        var bounds = contents.Select(drawn => drawn.Model.Mesh.Bounds).Aggregate((all, next) => all.Including(next));
        var data = new ChunkData(
            [.. contents.Select(drawn =>
                OneCopy(drawn.Model, drawn.Cell.Layer == SceneryLayer.Trim ? TrimDistance : DetailDistance))],
            Bounds.Around(bounds.Center, bounds.Size + new Vector3(2 * ViewMargin)));
        return new SceneObject("Chunk", new Chunk { data = data }).At(middle);
    }

    private static TemplateData OneCopy(Model model, float drawDistance)
    {
        var template = new Template(model.Mesh.Name, () => new SceneObject(model.Mesh.Name,
            new MeshRenderer(model.Mesh, model.Materials) { Shadows = ShadowCasting.Off, DrawDistance = drawDistance }));
        return new TemplateData(App.Current.Assets.Register(template), [0, 0, 0, 0, 0, 0, 1, 1, 1]);
    }
}
