/*
 * Draws a laid out tree onto a Skia canvas. Begin must come first: it keeps the canvas, its size
 * and its starting matrix, on which the matrix of a painted rectangle is built. The recursive
 * PaintTree hands opacity, interactability and the visible area down by value, so siblings do not
 * affect each other, and a parent paints before its children. Graphics call back for Fill, Stroke
 * and ClipRounded, which reuse one paint and one round rectangle, so a paint must be used before
 * the next is asked for.
 */
using SkiaSharp;

namespace Solvane.Engine.Screens;

/// <summary>Walks laid out rectangles and lets their graphics paint, each in its own space with y growing downward.</summary>
internal sealed class Painter : IDisposable
{
    private const float DisabledOpacity = 0.4f;

    // Shadows and glyphs may reach this far out of their rectangle.
    private const float Overhang = 64;

    // Neighbours that both lie on half a pixel must round the same way.
    private static readonly Vector2 TieBreak = new(0.01f);

    private readonly SKPaint _paint = new()
    {
        IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly SKRoundRect _clip = new();
    private SKMatrix _surfaceMatrix;
    private Vector2 _surfaceSize;
    private float _opacity = 1;

    public SKCanvas Surface { get; private set; } = null!;

    public static SKColor ToSkia(Color color)
    {
        // Clamping comes before the cast, so that a channel above one cannot wrap around in a
        // byte: 1.2 gives 255, and 0.2 gives 51.
        var channels = Vector4.Round(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * byte.MaxValue);
        return new SKColor((byte)channels.X, (byte)channels.Y, (byte)channels.Z, (byte)channels.W);
    }

    public void Begin(SKCanvas surface, Vector2 size) =>
        (Surface, _surfaceSize, _surfaceMatrix) = (surface, size, surface.TotalMatrix);

    public void PaintTree(LayoutRect root)
    {
        var saved = Surface.Save();
        PaintTree(root, opacity: 1, isInteractable: true, new Rect(Vector2.Zero, _surfaceSize));
        Surface.RestoreToCount(saved);
    }

    /// <summary>The one paint, set up to fill. Whoever gives it a shader or a filter takes that off again.</summary>
    public SKPaint Fill(Color color)
    {
        _paint.Style = SKPaintStyle.Fill;
        _paint.Color = ToSkia(color.WithAlpha(Maths.Clamp01(color.A) * _opacity));
        return _paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        _paint.StrokeWidth = width;
        return _paint;
    }

    /// <summary>
    /// The clip stays until the canvas is restored, so callers save first.
    /// </summary>
    public void ClipRounded(Vector2 size, float radius)
    {
        var box = SKRect.Create(size.X, size.Y);
        if (radius <= 0)
        {
            Surface.ClipRect(box);
            return;
        }

        _clip.SetRect(box, radius, radius);
        Surface.ClipRoundRect(_clip, antialias: true);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _clip.Dispose();
    }

    private void PaintTree(LayoutRect rect, float opacity, bool isInteractable, Rect visible)
    {
        if (rect.CanvasGroup is { } group)
        {
            opacity *= group.Alpha;
            isInteractable &= group.Interactable;
        }

        // Opacity multiplies down the tree: a disabled control inside another disabled one ends at
        // 0.4 * 0.4 = 0.16.
        if (rect.Control is { DimsWhenDisabled: true } control && !(isInteractable && control.Interactable))
            opacity *= DisabledOpacity;
        if (opacity <= 0) return;

        var onScreen = rect.ToScreen(rect.ArrangedRect);
        // Both rectangles are in window pixels. Twice the overhang adds 64 on each side, so a
        // rectangle that ends 50 pixels outside is still painted.
        var isInSight = Rect.Around(onScreen.Center, onScreen.Size + new Vector2(2 * Overhang)).Overlaps(visible);
        // A mask needs the matrix even without graphics, because its clip is given in the
        // rectangle's own space.
        if (isInSight && (rect.Graphics.Count > 0 || rect.Mask is not null)) EnterSpaceOf(rect);
        if (isInSight) PaintGraphics(rect, opacity);

        if (rect.Mask is { } mask)
        {
            if (!isInSight) return;

            Surface.Save();
            ClipRounded(rect.ArrangedSize, mask.Radius);
            // This only decides what is skipped; the canvas itself intersects nested clips.
            visible = onScreen;
        }

        foreach (var child in rect.Children) PaintTree(child, opacity, isInteractable, visible);
        if (rect.Mask is not null) Surface.Restore();
    }

    private void PaintGraphics(LayoutRect rect, float opacity)
    {
        _opacity = opacity;
        foreach (var graphic in rect.Graphics) graphic.Paint(this, rect.ArrangedSize);
    }

    private void EnterSpaceOf(LayoutRect rect)
    {
        var world = rect.Transform.LocalToWorld;
        var local = rect.ArrangedRect;

        // On whole pixels, edges and letters stay sharp.
        var corner = Vector2.Round(Vector2.Transform(new Vector2(local.X, local.Max.Y), world) + TieBreak);
        // The world's y grows upward and the canvas's downward, so the terms that mix x and y
        // change sign, and the corner is measured from the top.
        var matrix = new SKMatrix(world.M11, -world.M21, corner.X, -world.M12, world.M22, _surfaceSize.Y - corner.Y, 0, 0, 1);
        Surface.SetMatrix(_surfaceMatrix.PreConcat(matrix));
    }
}
