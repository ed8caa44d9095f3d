namespace Solvane.Content.Harrow;

/// <summary>Lays made ground: slabs to stand on, and the patterns and paths on top.</summary>
public static class Paving
{
    /// <summary>Far enough above what is under it not to flicker, and too little to see.</summary>
    public const float Layer = 0.012f;

    /// <summary>A rectangle of the map, by its western, southern, eastern and northern edge.</summary>
    public static Rect Area(float west, float south, float east, float north) => new(west, south, east - west, north - south);

    extension(Rect area)
    {
        /// <summary>Clockwise on the map.</summary>
        public Vector2[] Corners => [area.Min, new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y)];
    }

    extension(Site site)
    {
        /// <summary>Ground to stand on, at the site's height. The area is the map's, wherever the site is.</summary>
        public Site Slab(Rect area, Surface? surface)
        {
            var level = site.Spot.Position.Y;
            site.Plan.Add(new Slab(area, level));
            if (surface is not null) site.Plan.Add(new Floor(area.Corners.AtHeight(level), surface));
            return site;
        }

        /// <summary>A convex outline, clockwise, at the site's own height.</summary>
        public Site Pave(Surface surface, Vector2[] outline)
        {
            site.Plan.Add(new Floor([.. outline.AtHeight(0).Select(site.Spot.ToWorld)], surface));
            return site;
        }

        /// <summary>A rectangle on top of what is there.</summary>
        public Site Patch(Surface surface, float width, float depth, float cut = 0.01f) =>
            site.Up(Layer).Pave(surface, Outlines.Chamfered(width, depth, cut));

        /// <summary>A circle on top of what is there.</summary>
        public Site Round(Surface surface, float radius) => site.Up(Layer).Pave(surface, Outlines.Circle(radius, 24));

        /// <summary>A path that winds through the points, with its corners rounded.</summary>
        public Site Path(Surface surface, float width, params ReadOnlySpan<(float X, float Z)> through)
        {
            var line = Rounded(Rounded(Outlines.From(through)));
            var sideways = line.Select((point, i) =>
                Outlines.Mitre(i > 0 ? line[i - 1] : point, point, i + 1 < line.Length ? line[i + 1] : point) * width / 2)
                    .ToArray();
            for (var i = 1; i < line.Length; i++)
            {
                var (from, to) = (line[i - 1], line[i]);
                site.Pave(surface, [from - sideways[i - 1], to - sideways[i], to + sideways[i], from + sideways[i - 1]]);
            }

            return site;
        }
    }

    private static Vector2[] Rounded(Vector2[] line) =>
    [
        line[0],
        .. line.Zip(line.Skip(1)).SelectMany(leg => new[] { 0.25f, 0.75f }.Select(t => Vector2.Lerp(leg.First, leg.Second, t))),
        line[^1],
    ];
}
