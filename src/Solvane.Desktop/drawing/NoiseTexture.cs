/*
 * Create mixes gradient noise from grids of several sizes and uploads it as a repeating texture.
 * Heights are filled in a first pass, because a slope needs those of neighbouring pixels. Both the
 * grid corners in Blobs and the neighbour lookups wrap round, so opposite edges of the picture
 * meet without a seam.
 */
namespace Solvane.Desktop;

/// <summary>The tiling noise of sky and sea: clouds in red, the slopes of ripples in green and blue, mottling in alpha.</summary>
internal static class NoiseTexture
{
    private const int Size = 256;

    public static uint Create(Gpu gpu)
    {
        var random = new RandomSource(11);
        var (banks, puffs, wisps) = (new Blobs(random, 5), new Blobs(random, 17), new Blobs(random, 41));
        var (waves, wavelets) = (new Blobs(random, 11), new Blobs(random, 27));

        var heights = new float[Size, Size];
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                heights[x, y] = waves.At(x, y) * 0.68f + wavelets.At(x, y) * 0.32f;

        var noise = Texture.Generate(Size, Size, (x, y) =>
        {
            var cloud = banks.At(x, y) * 0.68f + puffs.At(x, y) * 0.23f + wisps.At(x, y) * 0.09f;
            var slope = new Vector2(heights[(x + 1) % Size, y], heights[x, (y + 1) % Size]) - new Vector2(heights[x, y]);
            // Level water gives 0.5 in green and blue, so slopes either way fit in a channel that
            // cannot be negative.
            return new Color((cloud - 0.5f) * 1.7f + 0.42f, 0.5f + slope.X * 7, 0.5f + slope.Y * 7, heights[x, y]);
        });
        return gpu.CreateTexture(InternalFormat.Rgba8, Size, Size, GLEnum.Repeat, noise.Pixels);
    }

    /// <summary>Smooth noise from 0 to 1, made of a random slope at each corner of a grid.</summary>
    private sealed class Blobs(RandomSource random, int cells)
    {
        private readonly Vector2[] _slopes =
            [.. Enumerable.Range(0, cells * cells).Select(_ => random.InsideUnitSphere().XZ.Normalized)];

        public float At(int x, int y)
        {
            // From pixels to grid cells: with 5 cells, x = 128 gives 2.5, which is column 2 and
            // halfway across it.
            var place = new Vector2(x, y) * cells / Size;
            var (column, row) = ((int)place.X, (int)place.Y);
            var inside = place - new Vector2(column, row);
            // This is 3t² - 2t³, which is flat at 0 and 1, so that neighbouring cells join without
            // a crease.
            var eased = inside * inside * (new Vector2(3) - 2 * inside);
            var below = float.Lerp(Corner(0, 0), Corner(1, 0), eased.X);
            var above = float.Lerp(Corner(0, 1), Corner(1, 1), eased.X);
            return 0.5f + float.Lerp(below, above, eased.Y) * 0.9f;

            float Corner(int right, int up) =>
                Vector2.Dot(_slopes[(row + up) % cells * cells + (column + right) % cells], inside - new Vector2(right, up));
        }
    }
}
