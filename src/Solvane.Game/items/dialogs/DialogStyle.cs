namespace Solvane.DialogWindow;

/// <summary>How one type of dialog looks.</summary>
public struct DialogStyle
{
    public DialogType dialogType;
    public Color backgroundColor;
    public Sprite? background;
    public Color titleColor;
    public Font titleFont;
    public Color msgColor;
    public Font msgFont;

    /// <summary>For a background that keeps its shape. At zero the window fits what it holds.</summary>
    public Vector2 size;

    /// <summary>Shown beside the texts, for this type only.</summary>
    public SceneObject? emblem;
}

public struct ButtonStyle
{
    public ButtonType buttonType;
    public Color backgroundColor;
}
