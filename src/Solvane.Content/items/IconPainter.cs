/*
 * Renders a model to a texture on the processor, with a depth buffer. Paint turns and scales the
 * mesh to fit the icon, fills its triangles one at a time, and then has ColorAt read the finished
 * pixels and add a pale rim round the shape. Every call to Paint makes its own painter, so icons
 * can be painted in parallel without sharing buffers. A pixel counts as covered when its alpha is
 * above 0, so the rim depends on what Lit returns.
 */
namespace Solvane.Content;

/// <summary>Draws a model's own triangles into an icon. It needs no window.</summary>
internal sealed class IconPainter
{
    private const int IconSide = 192;

    /// <summary>It is drawn larger and then scaled down, which smooths its edges.</summary>
    private const int Side = 2 * IconSide;

    /// <summary>
    /// Keeps every corner between 14 and 370 of 384, which Fill relies on, as it does not check its
    /// indexes. It must also stay wider than the rim.
    /// </summary>
    private const int Margin = 14;
    private const int RimWidth = 4;
    private const float Ambient = 0.72f;
    private const float Diffuse = 0.55f;
    private const float ShineTightness = 18;

    // Black steel has to stand out on a dark panel.
    private static readonly Vector3 Lift = new(0.06f, 0.065f, 0.08f);
    private static readonly Color Rim = Color.White.WithAlpha(0.3f);

    private static readonly Vector3 ToLight = new Vector3(-0.45f, 0.7f, -0.55f).Normalized;
    /// <summary>
    /// Needs ToLight to be declared above it, because static fields are set in the order of the
    /// text.
    /// </summary>
    private static readonly Vector3 Halfway = (ToLight - Vector3.Forward).Normalized;

    private readonly Color[] _colors = new Color[Side * Side];
    private readonly float[] _depths = [.. Enumerable.Repeat(float.PositiveInfinity, Side * Side)];

    public static Texture Paint(Model model, Quaternion turn)
    {
        var painter = new IconPainter();
        var corners = CornersOnIcon(model.Mesh, turn);
        // Zip stops at the shorter list, so a submesh without a material is not drawn.
        foreach (var (indexes, material) in model.Mesh.Submeshes.Zip(model.Materials))
            for (var i = 0; i < indexes.Length; i += 3)
                painter.Fill(corners[indexes[i]], corners[indexes[i + 1]], corners[indexes[i + 2]], material);

        return Texture.Generate(Side, Side, painter.ColorAt).Resized(IconSide, IconSide);
    }

    private static Corner[] CornersOnIcon(Mesh mesh, Quaternion turn)
    {
        Vector3[] points = [.. mesh.Positions.Select(point => turn * point)];
        var bounds = Bounds.Of(points);
        // The longer side fills the space: a model 0.5 wide and 0.2 high gets 356 / 0.5 = 712, and
        // is then about 142 high.
        var scale = (Side - 2 * Margin) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        var middle = new Vector3(Side / 2f);
        var places = points.Select(point => middle + (point - bounds.Center) * scale);
        return [.. places.Select((place, i) => new Corner(place, turn * mesh.Normals[i], mesh.Colors[i]))];
    }

    private static Color Lit(Color paint, Vector3 normal, Material material)
    {
        if (material.Shading == Shading.Unlit) return paint;

        // Light runs from 0.61 for a face turned away to 1.27 for one that faces the light.
        var light = Ambient + Diffuse * MathF.Max(Vector3.Dot(normal, ToLight), -0.2f);
        var shine = material.Gloss * MathF.Pow(MathF.Max(Vector3.Dot(normal, Halfway), 0), ShineTightness) / 2;
        return Color.From(new Vector4((paint.ToVector().AsVector3() + Lift) * light + new Vector3(shine), 1));
    }

    /// <summary>Twice the area of a triangle on the icon; its sign tells which way round it runs.</summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private void Fill(Corner a, Corner b, Corner c, Material material)
    {
        var whole = Area(a.Position, b.Position, c.Position);
        // Skips triangles that face away, and those with no area, which would make the divisions
        // below divide by zero.
        if (whole >= 0) return;

        var box = Bounds.Of([a.Position, b.Position, c.Position]);
        for (var y = (int)box.Min.Y; y <= box.Max.Y; y++)
        {
            for (var x = (int)box.Min.X; x <= box.Max.X; x++)
            {
                var pixel = new Vector3(x, y, 0);
                // Each weight is the share of the triangle opposite its corner. For corners (0,
                // 0), (0, 10) and (10, 0), whole is -100, and the pixel (2, 3) gets 0.5, 0.3 and
                // 0.2. A negative weight means that the pixel lies outside.
                var ofA = Area(pixel, b.Position, c.Position) / whole;
                var ofB = Area(a.Position, pixel, c.Position) / whole;
                var ofC = Area(a.Position, b.Position, pixel) / whole;
                var depth = ofA * a.Position.Z + ofB * b.Position.Z + ofC * c.Position.Z;
                // Smaller depth is nearer; at equal depth the triangle drawn first stays.
                if (ofA < 0 || ofB < 0 || ofC < 0 || depth >= _depths[y * Side + x]) continue;

                _depths[y * Side + x] = depth;
                _colors[y * Side + x] = Lit(a.Color, (ofA * a.Normal + ofB * b.Normal + ofC * c.Normal).Normalized, material);
            }
        }
    }

    private Color ColorAt(int x, int y)
    {
        if (IsCovered(x, y)) return _colors[y * Side + x];

        // Looks 4 pixels away in eight directions, which leaves a rim 2 pixels wide once the icon
        // is halved.
        for (var across = -RimWidth; across <= RimWidth; across += RimWidth)
            for (var up = -RimWidth; up <= RimWidth; up += RimWidth)
                if (IsCovered(x + across, y + up)) return Rim;

        return Color.Clear;
    }

    private bool IsCovered(int x, int y) => x is >= 0 and < Side && y is >= 0 and < Side && _colors[y * Side + x].A > 0;
}
