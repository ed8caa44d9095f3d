using SkiaSharp;

namespace Solvane.Engine.Screens;

/// <summary>A texture stretched over the rectangle: an avatar, a map, a camera's view.</summary>
public sealed class RawImage : Graphic
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public RawImage() => BlocksPointer = true;

    public Texture? Texture { get; set; }

    /// <summary>Shown in place of the texture, as it was last applied.</summary>
    public EditableTexture? Drawing { get; set; }

    /// <summary>Read into the texture whenever the image is enabled, or asked to.</summary>
    public RenderTexture? View { get; set; }

    public float Radius { get; set; }

    public void ReadView() => Texture = View?.Read() ?? Texture;

    protected override void OnEnable()
    {
        base.OnEnable();
        ReadView();
    }

    internal override void Paint(Painter painter, Vector2 size)
    {
        if ((Drawing?.Texture ?? Texture) is not { } texture) return;

        painter.Surface.Save();
        painter.ClipRounded(size, Radius);
        painter.Surface.DrawImage(texture.Image, SKRect.Create(size.X, size.Y), Smooth, painter.Fill(Color));
        painter.Surface.Restore();
    }
}
