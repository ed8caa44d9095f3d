/*
 * Paints the criminality layer while it is enabled. Enabling draws the whole grid from the call
 * statistics; after that, each registered call redraws its own sector, and a reset of the
 * statistics clears the layer.
 */
using Solvane.Tablet;

/// <summary>Colours each sector of a map by the number of emergency calls that came from it.</summary>
public sealed class CriminalityLayerController : Component
{
    public MapController map = null!;

    private static CriminalityController Statistics => CriminalityController.Instance;

    public void UpdateCriminalityLayer()
    {
        ClearCriminalityLayer();
        // The count is taken as that of a square grid: 100 entries give a side of 10, and the last
        // sector drawn, 9, 9, is the one that applies the layer.
        var side = (int)MathF.Sqrt(Statistics.SectorsCalls.Count);
        for (var x = 0; x < side; x++)
            for (var y = 0; y < side; y++)
                Draw(x, y, apply: x == side - 1 && y == side - 1);
    }

    public void UpdateCriminalityLayer(CriminalityController.Call call) => Draw(call.sectorIndexX, call.sectorIndexY, apply: true);

    public void ClearCriminalityLayer() => map.ClearLayer(MapLayerName.Criminality);

    protected override void OnEnable()
    {
        Statistics.OnResetStatistics += ClearCriminalityLayer;
        Statistics.OnRegisterCall += UpdateCriminalityLayer;
        // Calls registered while this was disabled went unheard, so everything is drawn anew.
        UpdateCriminalityLayer();
    }

    protected override void OnDisable()
    {
        Statistics.OnResetStatistics -= ClearCriminalityLayer;
        Statistics.OnRegisterCall -= UpdateCriminalityLayer;
    }

    private void Draw(int x, int y, bool apply) =>
        map.DrawSector(x, y, MapLayerName.Criminality, Statistics.GetColor(Statistics.GetSectorCalls(x, y)), apply);
}
