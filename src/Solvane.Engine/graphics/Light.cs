namespace Solvane.Engine.Graphics;

public enum LightKind
{
    /// <summary>Shines along its object's forward and casts the shadows. The sky draws it as the sun or the moon.</summary>
    Sun,

    /// <summary>Shines along its object's forward, without shadows.</summary>
    Fill,

    /// <summary>Shines all round. Only the four fill and point lights nearest to the camera count.</summary>
    Point,

    /// <summary>
    /// A pool of the atmosphere's lamp colour that comes on at night. There can be any number, but not one above another.
    /// </summary>
    Lamp,
}

public sealed class Light : Component
{
    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>1 is the sun of a clear day; moonlight is about 0.3.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Where a point light or a lamp has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    protected override void OnEnable() => App.Graphics.Lights.Add(this);

    protected override void OnDisable() => App.Graphics.Lights.Remove(this);
}
