namespace Solvane.UI;

/// <summary>
/// Keeps a panel out from under the dialogs that float over play: while one would cover it, the panel shrinks and moves
/// down until it lies below the dialog, and it comes back when the dialog closes. Its cells and buttons keep working.
/// </summary>
public sealed class GivesWayToDialogs : Component
{
    /// <summary>The space kept between the dialog and the panel, and below the panel.</summary>
    public float gap = 12;

    /// <summary>It would be too small to use below this.</summary>
    public float smallestScale = 0.5f;

    protected override void OnLateUpdate()
    {
        var layout = Object.Layout;
        var density = App.Display.Density;
        var scale = layout.Transform.LocalScale.X;
        var shown = layout.ScreenRect;

        // Where it would be as laid out, whole.
        var height = shown.Height / scale;
        var center = shown.Center.Y - layout.AnchoredPosition.Y * density;
        var whole = Rect.Around(new Vector2(shown.Center.X, center), new Vector2(shown.Width / scale, height));

        var (wanted, offset) = (1f, 0f);
        if (Solvane.DialogWindow.DialogWindow.FloatingArea is { } dialog && whole.Overlaps(dialog))
        {
            var margin = gap * density;
            wanted = Math.Clamp((dialog.Y - 2 * margin) / height, smallestScale, 1);
            offset = (margin + wanted * height / 2 - center) / density;
        }

        if (wanted == scale && offset == layout.AnchoredPosition.Y) return;

        layout.Transform.LocalScale = new Vector3(wanted, wanted, 1);
        layout.AnchoredPosition = layout.AnchoredPosition with { Y = offset };
    }
}
