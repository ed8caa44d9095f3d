namespace Solvane.WorldState.Scripts;

/// <summary>Turns the global clock into a day number and a time of day, and lights the world by it.</summary>
public sealed class DayNightCycleController : NetworkComponent
{
    private const double SecondsInDay = 86_400;
    private const float HoursInDay = 24;

    /// <summary>The time of day at which the day half ends. It begins at 0.</summary>
    private const float Sunset = 0.5f;

    private static readonly AppLocal<DayNightCycleController?> Current = new();
    private static readonly Gradient White = new((0, Color.White));

    public float minutesInDay = 0.5f;

    /// <summary>How many degrees the light's sweep reaches below the horizon at either end.</summary>
    public float lightAngleOffset;

    /// <summary>The time of day at which the game starts.</summary>
    public float dayStartOffset = 0.5f;

    public Sky dayNightShader = null!;
    public float minDayLightIntensity, maxDayLightIntensity, minNightLightIntensity, maxNightLightIntensity;
    public Gradient lightGradient = White, lightHaloGradient = White;
    public Curve lightDiscSize = Curve.Constant(0), lightHaloSize = Curve.Constant(0);
    public Gradient bottomGradient = White, middleGradient = White, topGradient = White;
    public float minCloudsElementsAlpha, maxCloudsElementsAlpha = 1;
    public Curve cloudsAlphaCurve = Curve.Constant(0);
    public float minStarsElementsAlpha, maxStarsElementsAlpha = 1.5f;
    public Curve starsAlphaCurve = Curve.Constant(0);

    /// <summary>Leaves <see cref="timeOfDay"/> as it is set, whatever the clock says.</summary>
    public bool controlTimeOfDayByYourself;

    /// <summary>The elapsed part of the day, from 0 to 1.</summary>
    public float timeOfDay;

    public Signal<int> OnDayNumberChanged = new();

    private Transform? _globalLightTransform;
    private Light _globalLight = null!;
    private float _globalLightIntensity;
    private Vector3 _globalLightStartRotation;
    private GlobalTimeController? _globalTimeManagerClientBehavior;
    private float _timeScale;
    private int _dayNumber;
    private int _lastDayNumber;

    public static DayNightCycleController? Instance => Current.Value;

    public float GameHoursToRealSeconds(float hours) => minutesInDay / HoursInDay * hours * 60;

    public void InitializeComponents()
    {
        if (App.Scenes.Find<GlobalLightRecognizer>() is not { } recognizer)
        {
            Log.Error("Global light recognizer is null, can't find Global Light", this);
            return;
        }

        _globalLightTransform = recognizer.Transform;
        _globalLight = recognizer.Get<Light>();
        _globalLightStartRotation = _globalLightTransform.Rotation.EulerAngles;
    }

    public void UpdateTimeScale() => _timeScale = HoursInDay / (minutesInDay / 60);

    public void ConvertGlobalTime(float globalTimeInSeconds)
    {
        var days = dayStartOffset + (double)globalTimeInSeconds * _timeScale / SecondsInDay;
        _dayNumber = (int)days;
        if (_dayNumber != _lastDayNumber)
        {
            OnDayNumberChanged.Raise(_dayNumber);
            _lastDayNumber = _dayNumber;
        }

        timeOfDay = (float)(days - _dayNumber);
    }

    /// <summary>The light makes the same sweep twice a day: first as the sun, then as the moon.</summary>
    public void UpdateGlobalLight()
    {
        if (_globalLightTransform is null) return;

        var angle = timeOfDay * 2 * (180 + 2 * lightAngleOffset) - lightAngleOffset;
        if (angle >= lightAngleOffset + 180) angle += 180 - 2 * lightAngleOffset;
        _globalLightTransform.LocalRotation = Quaternion.Euler(_globalLightStartRotation with { X = angle });

        var height = Vector3.Dot(_globalLightTransform.Forward, Vector3.Down);
        _globalLightIntensity = timeOfDay > Sunset
            ? Maths.Blend(minNightLightIntensity, maxNightLightIntensity, height)
            : Maths.Blend(minDayLightIntensity, maxDayLightIntensity, height);
        _globalLight.Intensity = _globalLightIntensity;
        _globalLight.Color = lightGradient.Evaluate(timeOfDay);
    }

    public void UpdateShaderValues()
    {
        var sky = dayNightShader;
        sky.Set("_SunDiscColor", lightGradient.Evaluate(timeOfDay));
        sky.Set("_SunHaloColor", lightHaloGradient.Evaluate(timeOfDay));
        sky.Set("_SkyColorBottom", bottomGradient.Evaluate(timeOfDay));
        sky.Set("_SkyColorMiddle", middleGradient.Evaluate(timeOfDay));
        sky.Set("_SkyColorTop", topGradient.Evaluate(timeOfDay));
        sky.Set("_CloudsAlpha", Math.Clamp(cloudsAlphaCurve.Evaluate(timeOfDay), minCloudsElementsAlpha, maxCloudsElementsAlpha));
        sky.Set("_StarsAlpha", Math.Clamp(starsAlphaCurve.Evaluate(timeOfDay), minStarsElementsAlpha, maxStarsElementsAlpha));
        sky.Set("_SunDiscExponent", lightDiscSize.Evaluate(timeOfDay));
        sky.Set("_SunHaloMultiplier", lightHaloSize.Evaluate(timeOfDay));
    }

    protected override void OnCreate() => Current.Value = this;

    protected override void OnStart() => InitializeComponents();

    protected override void OnUpdate()
    {
        _globalTimeManagerClientBehavior ??= App.Scenes.Find<GlobalTimeController>();
        if (_globalTimeManagerClientBehavior is null) return;

        UpdateTimeScale();
        if (!controlTimeOfDayByYourself) ConvertGlobalTime(_globalTimeManagerClientBehavior.GlobalTime);

        // A dedicated server counts the days, but has nobody to light them for.
        if (IsServerOnly) return;

        UpdateGlobalLight();
        UpdateShaderValues();
    }
}
