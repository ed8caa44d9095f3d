using Solvane.WorldState.Scripts;

namespace Solvane.Content;

/// <summary>The island's sun, moon and sky through a day. The sun rises at 0 and sets at 0.5.</summary>
public static class Daylight
{
    public const float Morning = 0.14f;
    public const float Dusk = 0.468f;
    public const float Midnight = 0.75f;

    private const float MinutesInDay = 24;

    /// <summary>How far south of the zenith the sun passes, in degrees.</summary>
    private const float Latitude = 36;

    private const float Twilight = 0.54f, Afternoon = 0.41f;

    public static SceneObject Build()
    {
        // The cycle swings the light about its parent's x, so a tilted parent gives it a slanting path from east to west.
        // It takes the light's other two angles from how it starts in the world, which is therefore with neither yaw nor roll.
        var tilt = Quaternion.Euler(0, -90, Latitude);
        var light = new SceneObject("Global Light", new Light(), new GlobalLightRecognizer())
            .At(Vector3.Zero, Quaternion.Conjugate(tilt) * Quaternion.Euler(45, 0, 0));
        var sky = new Sky();
        var air = new Atmosphere { FogStart = 130, ShadowDistance = 55 };
        return new SceneObject("Daylight", new NetworkIdentity(), Cycle(sky), sky, air)
            .At(Vector3.Zero, tilt).WithChildren(light);
    }

    private static DayNightCycleController Cycle(Sky sky) => new()
    {
        minutesInDay = MinutesInDay,
        dayStartOffset = Morning,
        dayNightShader = sky,
        minDayLightIntensity = 0.95f,
        maxDayLightIntensity = 1.02f,
        minNightLightIntensity = 0.2f,
        maxNightLightIntensity = 0.32f,
        lightGradient = Through(day: 0xFFF6E4, dusk: 0xFFB878, sunset: 0xFF9060, night: 0xB4C8FF),
        lightHaloGradient = Through(day: 0xFFE9C0, dusk: 0xFFA458, sunset: 0xFF7848, night: 0x8098D8),
        bottomGradient = Through(day: 0xCFE6F2, dusk: 0xFFC694, sunset: 0xE8947C, night: 0x27365C),
        middleGradient = Through(day: 0x8CC2EE, dusk: 0xC0A0B8, sunset: 0x806C9C, night: 0x16224A),
        topGradient = Through(day: 0x4A8CDB, dusk: 0x4C66AC, sunset: 0x303C7C, night: 0x0A1030),
        lightDiscSize = new Curve(Keys<float>(day: 1500, dusk: 900, sunset: 800, night: 2200)),
        lightHaloSize = new Curve(Keys<float>(day: 1, dusk: 1.4f, sunset: 1.2f, night: 0.5f)),
        cloudsAlphaCurve = new Curve(Keys<float>(day: 1, dusk: 1, sunset: 0.9f, night: 0.45f)),
        starsAlphaCurve = new Curve(Keys<float>(day: 0, dusk: 0.26f, sunset: 0.5f, night: 1.5f)),
    };

    private static Gradient Through(int day, int dusk, int sunset, int night) =>
        new(Keys(Color.Hex(day), Color.Hex(dusk), Color.Hex(sunset), Color.Hex(night)));

    /// <summary>Dawn is dusk in reverse.</summary>
    private static (float, T)[] Keys<T>(T day, T dusk, T sunset, T night) =>
    [
        (0, sunset), (0.5f - Dusk, dusk), (0.5f - Afternoon, day), (Afternoon, day), (Dusk, dusk),
        (0.5f, sunset), (Twilight, night), (1.5f - Twilight, night), (1, sunset),
    ];
}
