namespace Solvane.Content;

/// <summary>The darker tint that seats a thing on the ground. The default has none.</summary>
internal readonly record struct GroundShade(float Level, float Height, float Darkest)
{
    private float Top => Level + Height;

    public void Draw(ReadOnlySpan<Corner> face, in FaceStyle style, IDraft draft)
    {
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        foreach (var corner in face)
            (lowest, highest) = (MathF.Min(lowest, corner.Position.Y), MathF.Max(highest, corner.Position.Y));

        if (Height == 0 || lowest >= Top) draft.Add(face, style);
        else if (lowest > Level + Height / 2 || highest < Top + Height) DrawPart(face, side: 0, style, draft);
        else
        {
            // A tall wall is cut in two, or the tint would stretch all the way up it.
            DrawPart(face, side: -1, style, draft);
            DrawPart(face, side: 1, style, draft);
        }
    }

    /// <summary>Draws what lies below the top of the tint (side -1), above it (1), or all (0).</summary>
    private void DrawPart(ReadOnlySpan<Corner> face, int side, in FaceStyle style, IDraft draft)
    {
        Span<Corner> part = stackalloc Corner[face.Length + 2];
        var count = 0;
        for (var i = 0; i < face.Length; i++)
        {
            var (from, to) = (face[i], face[(i + 1) % face.Length]);
            var (fromSide, toSide) = ((from.Position.Y - Top) * side, (to.Position.Y - Top) * side);
            if (fromSide >= 0) part[count++] = Tinted(from);
            if (fromSide * toSide < 0) part[count++] = Corner.Blend(from, to, fromSide / (fromSide - toSide));
        }

        draft.Add(part[..count], style);
    }

    private Corner Tinted(Corner corner) =>
        corner with { Color = corner.Color.Shade(Maths.Blend(Darkest, 1, (corner.Position.Y - Level) / Height)) };
}
