/*
 * Rasterises triangles into a square image of an area, with one colour and one height for each
 * pixel. Add projects a model's corners to pixels and lights them, and Fill keeps whatever is
 * highest, so models can be added in any order unless their heights tie. Call ToTexture after the
 * last Add, as it compares finished heights to find shadows.
 */
namespace Solvane.Content.Harrow;

/// <summary>Paints models from straight above without a window, keeping the highest colour at each pixel.</summary>
internal sealed class AerialView(Rect area, int side, Vector3 toSun)
{
    private const float ShadowShade = 0.8f;

    /// <summary>How many pixels towards the sun are searched for something that casts a shadow.</summary>
    private const int ShadowReach = 6;

    private readonly Color[] _colors = new Color[side * side];
    /// <summary>
    /// The lowest float lets the first triangle over a pixel win.
    /// </summary>
    private readonly float[] _heights = [.. Enumerable.Repeat(float.MinValue, side * side)];

    public void Add(Model model, bool isShaded)
    {
        var mesh = model.Mesh;
        foreach (var indexes in mesh.Submeshes)
            for (var i = 0; i < indexes.Length; i += 3)
                Fill(CornerOf(indexes[i]), CornerOf(indexes[i + 1]), CornerOf(indexes[i + 2]));

        Corner CornerOf(int index)
        {
            var (position, normal) = (mesh.Positions[index], mesh.Normals[index]);
            // Ranges from 1.06 facing the sun, through 0.68 side-on, to 0.3 facing away.
            var light = isShaded ? 0.68f + 0.38f * Vector3.Dot(normal, toSun) : 1;
            var pixel = (position.XZ - area.Min) / area.Size * side;
            return new Corner(pixel.AtHeight(position.Y), normal, mesh.Colors[index].Shade(light).WithAlpha(1));
        }
    }

    public Texture ToTexture() => Texture.Generate(side, side, (x, y) =>
    {
        // Looks at a single pixel, six columns back and six rows on, clamped to the image. The
        // direction is fixed and does not follow toSun.
        var caster = Math.Min(y + ShadowReach, side - 1) * side + Math.Max(x - ShadowReach, 0);
        var isShadowed = _heights[caster] > _heights[y * side + x] + 2.5f;
        return _colors[y * side + x].Shade(isShadowed ? ShadowShade : 1);
    });

    private void Fill(Corner a, Corner b, Corner c)
    {
        var (first, second, third) = (a.Position.XZ, b.Position.XZ, c.Position.XZ);
        var whole = Turn(first, second, third);
        // Also keeps the division by whole below from meeting zero.
        if (whole <= 0) return;

        var min = Vector2.Max(Vector2.Min(first, Vector2.Min(second, third)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(first, Vector2.Max(second, third)), new Vector2(side - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                // Each corner's weight at the pixel's centre; they add up to 1, and a negative one
                // means the point is outside.
                var shares = new Vector3(Turn(second, third, point), Turn(third, first, point),
                    Turn(first, second, point)) / whole;
                var height = Vector3.Dot(shares, new Vector3(a.Position.Y, b.Position.Y, c.Position.Y));
                if (shares.X < 0 || shares.Y < 0 || shares.Z < 0 || height <= _heights[y * side + x]) continue;

                _heights[y * side + x] = height;
                var color = a.Color.ToVector() * shares.X + b.Color.ToVector() * shares.Y + c.Color.ToVector() * shares.Z;
                _colors[y * side + x] = Color.From(color);
            }
        }
    }

    /// <summary>Twice the triangle's area; negative if it runs anticlockwise, and so faces down.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);
}
