/*
 * Gives each layer its toggle's state at creation, then lets the toggle switch it through
 * MapController.
 */
using Solvane.UI;

namespace Solvane.Tablet;

/// <summary>The town map, with a switch for each of its layers.</summary>
public sealed class MapApplication : CanvasGroupScreen
{
    public MapController map = null!;
    public LayerToggle[] layerToggles = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (layer, toggle) in layerToggles)
        {
            // Creates the layer's texture too, even for a toggle that is off.
            map.EnableLayer(layer, toggle.IsOn);
            toggle.Changed.Add(isOn => map.EnableLayer(layer, isOn));
        }
    }

    public readonly record struct LayerToggle(MapLayerName layer, Toggle toggle);
}
