/*
 * Tints a widget by swapping its renderer's material for a recoloured copy. OnCreate keeps the
 * material found at the start, and each tint is worked out from that one, so repeated hovers and
 * presses do not add up.
 */
namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Lightens a widget under the mouse, and darkens it while it is pressed.</summary>
public sealed class HoverGlow : Component, IMouseListener
{
    private const float Lightening = 0.16f;
    private const float Darkening = 0.8f;

    private Renderer _face = null!;
    private Material _atRest = null!;
    private bool _isHovered;

    public void OnMouseEnter() => Show(isHovered: true);

    public void OnMouseExit() => Show(isHovered: false);

    public void OnMouseDown() => _face.Material = _atRest with { Color = _atRest.Color.Shade(Darkening) };

    /// <summary>
    /// Goes back to the hover tint if the mouse is still over the widget, otherwise to the resting
    /// material.
    /// </summary>
    public void OnMouseUp() => Show(_isHovered);

    protected override void OnCreate()
    {
        _face = Get<Renderer>();
        _atRest = _face.Material;
    }

    protected override void OnDisable() => Show(isHovered: false);

    private void Show(bool isHovered)
    {
        _isHovered = isHovered;
        _face.Material = isHovered ? _atRest with { Color = Color.Blend(_atRest.Color, Color.White, Lightening) } : _atRest;
    }
}
