namespace Solvane.Engine.Graphics;

/// <summary>What lies behind a scene: a gradient, the sun or moon where the light comes from, clouds and stars.</summary>
public sealed class Sky : Component
{
    public Color SunDiscColor { get; set; } = Color.Hex(0xFFF6E0);
    public Color SunHaloColor { get; set; } = Color.Hex(0xFFE9C0);

    /// <summary>The horizon, and with it the fog.</summary>
    public Color SkyColorBottom { get; set; } = Color.Hex(0xCFE6F2);

    public Color SkyColorMiddle { get; set; } = Color.Hex(0x8CC2EE);
    public Color SkyColorTop { get; set; } = Color.Hex(0x4A8CDB);
    public float CloudsAlpha { get; set; } = 1;

    /// <summary>From 0 by day to 1.5 in the dead of night. The sun turns into the moon as the stars come out.</summary>
    public float StarsAlpha { get; set; }

    /// <summary>The higher, the smaller the disc: 1,000 is about four degrees across.</summary>
    public float SunDiscExponent { get; set; } = 1500;

    public float SunHaloMultiplier { get; set; } = 1;

    /// <summary>Sets a colour by the name under which a designer knows it.</summary>
    public void Set(string property, Color value)
    {
        switch (property)
        {
            case "_SunDiscColor": SunDiscColor = value; break;
            case "_SunHaloColor": SunHaloColor = value; break;
            case "_SkyColorBottom": SkyColorBottom = value; break;
            case "_SkyColorMiddle": SkyColorMiddle = value; break;
            case "_SkyColorTop": SkyColorTop = value; break;
            default: throw new ArgumentException($"The sky has no colour named {property}.");
        }
    }

    /// <summary>Sets a number by the name under which a designer knows it.</summary>
    public void Set(string property, float value)
    {
        switch (property)
        {
            case "_CloudsAlpha": CloudsAlpha = value; break;
            case "_StarsAlpha": StarsAlpha = value; break;
            case "_SunDiscExponent": SunDiscExponent = value; break;
            case "_SunHaloMultiplier": SunHaloMultiplier = value; break;
            default: throw new ArgumentException($"The sky has no number named {property}.");
        }
    }

    protected override void OnEnable() => App.Graphics.Skies.Add(this);

    protected override void OnDisable() => App.Graphics.Skies.Remove(this);
}
