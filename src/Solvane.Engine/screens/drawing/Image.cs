/*
 * Paints a sprite or a styled box, clipped to the part that FillAmount lets show. Paint sets the
 * clip, hands over to the sprite or PaintBox, and then lifts the clip. PaintBox layers shadow,
 * body and border in that order, so each covers the one before. Colours pass through Highlighted
 * to show a control's hovering or pressing, except the shadow's and an explicit border colour.
 */
using SkiaSharp;

namespace Solvane.Engine.Screens;

public enum FillDirection { Rightward, Upward, Clockwise }

/// <summary>A sprite, or without one a box that may be rounded, bordered, shaded and cast a shadow.</summary>
public sealed class Image : Graphic
{
    private static readonly Memo<float, SKMaskFilter> Blurs =
        new(reach => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach / 2));
    private static readonly Color ShadowColor = Color.Black.WithAlpha(0.35f);

    private SKShader? _gradient;
    private (Color Top, Color Bottom, float Height) _gradientMadeFor;

    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Of the corners. A very large one makes a pill or a disc.</summary>
    public float Radius { get; set; }

    public float BorderWidth { get; set; }

    /// <summary>With none, the box is only its border, which takes <see cref="Graphic.Color"/>.</summary>
    public Color? BorderColor { get; set; }

    /// <summary>The colour that the box fades to at its bottom edge.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>How far the box's shadow reaches.</summary>
    public float Shadow { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    internal override void Paint(Painter painter, Vector2 size)
    {
        if (FillAmount <= 0) return;

        var isPartial = FillAmount < 1;
        // ClipToFill saves the surface's state, so the Restore below must run under the same
        // condition, or the clip would reach what is painted next.
        if (isPartial) ClipToFill(painter.Surface, size);

        if (Sprite is null) PaintBox(painter, size);
        else if (Color.A > 0) Sprite.Paint(painter, size, Highlighted(Color));

        if (isPartial) painter.Surface.Restore();
    }

    private void PaintBox(Painter painter, Vector2 size)
    {
        var box = SKRect.Create(size.X, size.Y);
        // Limited to half the shorter side: a radius of 999 on a box of 100 by 40 becomes 20, a
        // pill.
        var radius = MathF.Min(Radius, MathF.Min(size.X, size.Y) / 2);
        if (Shadow > 0) PaintShadow(painter, box, radius);

        var color = Highlighted(Color);
        if (BottomColor is { } bottom)
        {
            // The paint's alpha also scales a shader, so opaque white leaves the gradient's
            // colours as they are.
            var paint = painter.Fill(Color.White);
            paint.Shader = GradientFor(color, Highlighted(bottom), size.Y);
            painter.Surface.DrawRoundRect(box, radius, radius, paint);
            // Taken off the paint again, since GradientFor disposes this shader once the colours
            // or height change.
            paint.Shader = null;
        }
        else if (color.A > 0 && (BorderWidth <= 0 || BorderColor is not null))
        {
            painter.Surface.DrawRoundRect(box, radius, radius, painter.Fill(color));
        }

        if (BorderWidth <= 0) return;

        // A stroke straddles its path, so moving the path in by half the width keeps the border
        // inside the rectangle.
        var inset = BorderWidth / 2;
        var innerRadius = MathF.Max(radius - inset, 0);
        box.Inflate(-inset, -inset);
        painter.Surface.DrawRoundRect(box, innerRadius, innerRadius, painter.Stroke(BorderColor ?? color, BorderWidth));
    }

    private void PaintShadow(Painter painter, SKRect box, float radius)
    {
        var paint = painter.Fill(ShadowColor);
        // Rounding lets nearby reaches share a filter. The blur's sigma is half the reach, so a
        // shadow of 8 uses 4 and has mostly faded at 8.
        paint.MaskFilter = Blurs[MathF.Round(Shadow)];
        box.Offset(0, Shadow / 4);
        painter.Surface.DrawRoundRect(box, radius, radius, paint);
        paint.MaskFilter = null;
    }

    /// <summary>The colour under a veil of white or black, so that a transparent box lights up too.</summary>
    private Color Highlighted(Color color)
    {
        color = Color.From(Vector4.Min(color.ToVector(), Vector4.One));
        if (Highlight == 0) return color;

        var veil = MathF.Abs(Highlight);
        // Lays the veil over the colour. With a highlight of 0.1, a transparent box becomes white
        // at alpha 0.1 (weight 0.1 / 0.1), while an opaque one stays opaque and turns a tenth
        // towards white.
        var alpha = veil + color.A * (1 - veil);
        return Color.Blend(color, Highlight > 0 ? Color.White : Color.Black, veil / alpha).WithAlpha(alpha);
    }

    private SKShader GradientFor(Color top, Color bottom, float height)
    {
        // The colours are already highlighted, so hovering or pressing makes a new shader too;
        // unchanged frames reuse the old one.
        if (_gradient is not null && _gradientMadeFor == (top, bottom, height)) return _gradient;

        _gradient?.Dispose();
        _gradientMadeFor = (top, bottom, height);
        SKColor[] colors = [Painter.ToSkia(top), Painter.ToSkia(bottom)];
        return _gradient = SKShader.CreateLinearGradient(SKPoint.Empty, new SKPoint(0, height), colors, SKShaderTileMode.Clamp);
    }

    private void ClipToFill(SKCanvas surface, Vector2 size)
    {
        surface.Save();
        switch (FillDirection)
        {
            case FillDirection.Rightward: surface.ClipRect(new SKRect(0, 0, size.X * FillAmount, size.Y)); break;
            // Y grows downward, so a quarter of a height of 100 keeps 75 to 100.
            case FillDirection.Upward: surface.ClipRect(new SKRect(0, size.Y * (1 - FillAmount), size.X, size.Y)); break;
            case FillDirection.Clockwise: ClipToSector(surface, size); break;
        }
    }

    private void ClipToSector(SKCanvas surface, Vector2 size)
    {
        const float noon = -90;
        using var builder = new SKPathBuilder();
        builder.MoveTo(size.X / 2, size.Y / 2);
        // Twice the size, so that the oval's arc passes outside the corners and cuts nothing off
        // them. Angles run clockwise from three o'clock, so the sweep starts at the top; 0.25
        // gives 90 degrees, the upper right quarter.
        var beyondCorners = SKRect.Inflate(SKRect.Create(size.X, size.Y), size.X / 2, size.Y / 2);
        builder.ArcTo(beyondCorners, noon, FillAmount * 360, forceMoveTo: false);
        using var sector = builder.Detach();
        surface.ClipPath(sector, antialias: true);
    }
}
