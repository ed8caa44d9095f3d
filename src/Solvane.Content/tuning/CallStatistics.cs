using Solvane.Tablet;
using Solvane.WorldState.Scripts;

namespace Solvane.Content;

/// <summary>How the map is cut into sectors, and what colour the emergency calls from one give it.</summary>
public static class CallStatistics
{
    /// <summary>In map units.</summary>
    public const int MapSide = 800;

    private const int SectorSide = 80;

    /// <summary>A point exactly on a border is in no sector, and the town's round coordinates would often be.</summary>
    private const float Nudge = 0.013f;

    public static IReadOnlyList<CriminalityController.KeyValue> Bands { get; } =
        [new(0, Color.Clear), new(1, Color.Hex(0xFFD23C, 0.45f)), new(3, Color.Hex(0xF5821F, 0.5f)), new(6, Color.Hex(0xE02D2D, 0.55f))];

    public static SceneObject Build(DayNightCycleController cycle)
    {
        var calibration = new GlobalMapController
        {
            sectorSize = SectorSide,
            mapRt = new SceneObject("Map rectangle").Sized(MapSide).Layout,
            mapDotStart = new SceneObject("South-west on the map").At(new Vector3(new Vector2(Nudge - MapSide / 2), 0)),
            mapDotEnd = new SceneObject("North-east on the map").At(new Vector3(new Vector2(Nudge + MapSide / 2), 0)),
            worldDotStart = new SceneObject("South-west").At(TownMap.Area.Min.AtHeight(0)),
            worldDotEnd = new SceneObject("North-east").At(TownMap.Area.Max.AtHeight(0)),
            cornerMark = new Template("Corner", () => Model.Draw("Cube", pen => pen.Paint(Palette.Red).Block(1, 1, 1)).NewObject()),
        };
        calibration.CalculateScale();
        calibration.CalculateOffset();

        var statistics = new CriminalityController { colors = [.. Bands], dayNightCycle = cycle };
        return new SceneObject("Emergency Calls", new NetworkIdentity(), calibration, statistics, new JobTasksManager()).WithChildren(
            calibration.mapRt, calibration.mapDotStart, calibration.mapDotEnd, calibration.worldDotStart, calibration.worldDotEnd);
    }
}
