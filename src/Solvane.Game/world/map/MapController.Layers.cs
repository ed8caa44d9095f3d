/*
 * Finds a map layer by its name, then shows, hides, clears or paints it. Each of these goes
 * through TryGetLayer, which also creates the layer's texture on first use, so the others may rely
 * on the picture and its texture once it returns true.
 */
using Solvane.HelpersModule.Scripts;

public enum MapLayerName { Criminality }

// Pictures that are drawn over the map, with one pixel to a map unit.
public sealed partial class MapController
{
    public List<MapLayer> layers = [];

    public bool TryGetLayer(MapLayerName layerName, out MapLayer layer)
    {
        layer = layers.Find(candidate => candidate.layerName == layerName);
        // Find gives a default struct when nothing matches, so a null raw covers both an unknown
        // name and an entry without a picture.
        if (layer.raw is null)
        {
            Log.Error($"layer name '{layerName}' not found in layers array");
            return false;
        }

        layer.raw.Drawing ??= TextureDrawHelper.CreateTransparentTexture2D(MapCanvasWidth, MapCanvasHeight, apply: true);
        return true;
    }

    public void ClearLayer(MapLayerName layerName)
    {
        if (TryGetLayer(layerName, out var layer)) layer.texture!.FillTransparent(apply: true);
    }

    public void ShowLayer(MapLayerName layerName) => EnableLayer(layerName, true);

    public void HideLayer(MapLayerName layerName) => EnableLayer(layerName, false);

    public void EnableLayer(MapLayerName layerName, bool value)
    {
        if (TryGetLayer(layerName, out var layer)) layer.layerObject!.IsActive = value;
    }

    /// <param name="apply">Applying copies the whole layer, so of many sectors only the last should.</param>
    public void DrawSector(int x, int y, MapLayerName layerName, Color color, bool apply = true)
    {
        if (!TryGetLayer(layerName, out var layer) || !GlobalMapController.Instance.TryGetSector(x, y, out var sector)) return;

        // Sector positions count from the map's middle and pixels from a corner, so half the
        // canvas is added: on a canvas 1000 wide, x -500 becomes 0.
        layer.texture!.DrawRect(new Rect(sector.Min + new Vector2(MapCanvasWidth, MapCanvasHeight) / 2, sector.Size), color, apply);
    }

    public readonly record struct MapLayer(MapLayerName layerName, RawImage? raw)
    {
        public SceneObject? layerObject => raw?.Object;
        public EditableTexture? texture => raw?.Drawing;
    }
}
