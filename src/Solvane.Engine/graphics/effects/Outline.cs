namespace Solvane.Engine.Graphics;

public enum OutlineMode
{
    /// <summary>Only where nothing stands in front of it.</summary>
    Visible,

    /// <summary>Through walls too.</summary>
    Always,
}

/// <summary>Draws a line round all that its object and that object's descendants show.</summary>
public sealed class Outline : Component
{
    public OutlineMode Mode { get; set; }

    /// <summary>A clear outline costs nothing.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>In pixels of a screen that is 1080 high.</summary>
    public float Width { get; set; } = 4;

    protected override void OnEnable() => App.Graphics.Outlines.Add(this);

    protected override void OnDisable() => App.Graphics.Outlines.Remove(this);
}
