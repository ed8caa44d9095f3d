/*
 * Clears textures and draws rectangles on them in memory. Passing false for apply lets several
 * drawings share one Apply at the end.
 */
namespace Solvane.HelpersModule.Scripts;

/// <summary>What is drawn shows once it is applied.</summary>
public static class TextureDrawHelper
{
    public static EditableTexture CreateTransparentTexture2D(int width, int height, bool apply)
    {
        var texture = new EditableTexture(width, height);
        if (apply) texture.Apply();
        return texture;
    }

    public static void FillTransparent(this EditableTexture source, bool apply)
    {
        source.Clear();
        if (apply) source.Apply();
    }

    public static void DrawRect(this EditableTexture source, Rect rect, Color color, bool apply)
    {
        var size = new Vector2(source.Width, source.Height);
        // Clamping both corners keeps the loops inside the texture, and a rectangle wholly outside
        // draws nothing.
        var min = Vector2.Clamp(rect.Min, Vector2.Zero, size);
        var max = Vector2.Clamp(rect.Max, Vector2.Zero, size);
        // Fractions are cut off and the upper edge is left out: 1.5 to 3.5 fills rows 1 and 2.
        for (var y = (int)min.Y; y < (int)max.Y; y++)
            for (var x = (int)min.X; x < (int)max.X; x++)
                source.SetPixel(x, y, color);

        if (apply) source.Apply();
    }
}
