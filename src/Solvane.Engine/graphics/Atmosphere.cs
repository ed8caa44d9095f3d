namespace Solvane.Engine.Graphics;

/// <summary>A scene's ambient light, fog and shadows. Whatever is left unset follows the sky.</summary>
public sealed class Atmosphere : Component
{
    /// <summary>The light that falls from above on what the sun does not reach.</summary>
    public Color? AmbientSky { get; set; }

    /// <summary>The light that comes back from the ground.</summary>
    public Color? AmbientGround { get; set; }

    /// <summary>From 0 to 1: how far lamps and windows are lit.</summary>
    public float? Night { get; set; }

    public Color LampColor { get; set; } = Color.Hex(0xFFC880);
    public float FogStart { get; set; } = 40;

    /// <summary>Where the fog hides everything; never beyond the camera's far plane.</summary>
    public float FogEnd { get; set; } = 600;

    /// <summary>How far from the camera shadows reach. The shorter, the sharper they are.</summary>
    public float ShadowDistance { get; set; } = 60;

    protected override void OnEnable() => App.Graphics.Atmospheres.Add(this);

    protected override void OnDisable() => App.Graphics.Atmospheres.Remove(this);
}
