/*
 * Sizes and places a thumb from the view's offset and range, and turns drags of it back into
 * offsets through JumpTo, which clamps them.
 */
namespace Solvane.Engine.Screens;

/// <summary>Shows which part of a scroll view's content is in sight, if not all is, and scrolls it when dragged.</summary>
public sealed class ScrollBar : Graphic, IDragHandler
{
    private const float Thickness = 4;
    private const float ShortestThumb = 24;

    public ScrollBar() => BlocksPointer = true;

    public ScrollView View { get; set; } = null!;

    private float Track => Layout.ArrangedSize.Y;
    private float Thumb => MathF.Max(Track * View.Layout.ArrangedSize.Y / View.Content.ArrangedSize.Y, ShortestThumb);

    public void OnDrag(PointerEvent pointer)
    {
        if (View.Range <= 0 || Thumb >= Track) return;

        // The thumb's free travel stands for the whole range: with a track of 200, a thumb of 40
        // and a range of 800, each unit dragged scrolls 5. The minus makes a downward drag raise
        // the offset.
        View.JumpTo(View.Offset - Layout.ScreenToLocalDelta(pointer.Delta).Y * View.Range / (Track - Thumb));
    }

    internal override void Paint(Painter painter, Vector2 size)
    {
        if (View.Range <= 0) return;

        // Clamped because a pulled view can lie past its ends.
        var top = Maths.Clamp01(View.Offset / View.Range) * (Track - Thumb);
        const float radius = Thickness / 2;
        painter.Surface.DrawRoundRect(size.X - Thickness, top, Thickness, Thumb, radius, radius, painter.Fill(Color));
    }
}
