/*
 * Converts a fraction of a day, counted from sunrise, into hours and minutes, and rewrites the
 * text only when the minute changes.
 */
using Solvane.WorldState.Scripts;

namespace Solvane.Tablet;

/// <summary>Writes the island's time of day into the text beside it.</summary>
public sealed class TabletClock : Component
{
    private const int MinutesInDay = 24 * 60;
    private const int Sunrise = 6 * 60;

    private int _minuteShown = -1;

    protected override void OnUpdate()
    {
        // At 0.75 this is 360 + 1080 = 1440, which wraps to 00:00.
        var minute = (Sunrise + (int)((DayNightCycleController.Instance?.timeOfDay ?? 0) * MinutesInDay)) % MinutesInDay;
        if (minute == _minuteShown) return;

        _minuteShown = minute;
        Get<Text>().Value = $"{minute / 60:00}:{minute % 60:00}";
    }
}
