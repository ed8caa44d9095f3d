using Solvane.Content.Harrow;

namespace Solvane.Content;

/// <summary>
/// The picture of the town map: the island's own models as seen from straight above, with north up and no names.
/// </summary>
public static class TownMap
{
    private const int Pixels = 1280;

    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.5f, 0.8f, 0.4f));
    private static readonly Lazy<Texture> Painted = new(Paint);

    /// <summary>The square of the world, in x and z, that the picture shows.</summary>
    public static Rect Area => Island.Extent;

    /// <summary>Needs the scenery, so it is not for a dedicated server.</summary>
    public static Texture Picture => Painted.Value;

    public static void Prepare() => _ = Painted.Value;

    private static Texture Paint()
    {
        var town = TownModels.Shared;
        var view = new AerialView(Area, Pixels, ToSun);
        view.Add(town.Sea, isShaded: false);
        Model[] solid = [town.Land, town.Paving, .. town.In(SceneryLayer.Masses).Select(drawn => drawn.Model)];
        foreach (var model in solid) view.Add(model, isShaded: true);
        return view.ToTexture();
    }
}
