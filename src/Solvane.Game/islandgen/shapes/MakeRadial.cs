/// <summary>An island bounded by sine waves round its centre, with one bay. The newest one sets the outline of all.</summary>
public sealed class MakeRadial
{
    /// <summary>How wide the strip of sea between the island and its outer ring is.</summary>
    public const float ISLAND_FACTOR = 1.07f;

    private const double BayRadius = 0.2;

    private static readonly AppLocal<Outline> Newest = new(Outline.Draw);

    /// <param name="seed">Not used: the outline comes from the app's random numbers.</param>
    public MakeRadial(float seed)
    {
        // The outline that is drawn at first use counts in the sequence of random numbers, so a seed gives a known island.
        _ = Newest.Value;
        Newest.Value = Outline.Draw();
    }

    /// <param name="q">From -1 to 1 on both axes.</param>
    public bool returnRadial(Vector2 q)
    {
        var (bumps, startAngle, dipAngle, dipWidth) = Newest.Value;
        var angle = Math.Atan2(q.Y, q.X);
        var length = 0.5 * (MathF.Max(MathF.Abs(q.X), MathF.Abs(q.Y)) + q.Length());
        if (Math.Abs(Math.IEEERemainder(angle - dipAngle, Math.Tau)) < dipWidth) return length < BayRadius;

        var phase = startAngle + bumps * angle;
        var shore = 0.5 + 0.4 * Math.Sin(phase + Math.Cos((bumps + 3) * angle));
        var outerShore = 0.7 - 0.2 * Math.Sin(phase - Math.Sin((bumps + 2) * angle));
        return length < shore || (length > shore * ISLAND_FACTOR && length < outerShore);
    }

    private sealed record Outline(int bumps, double startAngle, double dipAngle, double dipWidth)
    {
        public static Outline Draw()
        {
            var random = App.Current.Random;
            return new Outline(random.Range(1, 6), random.Range(0, MathF.Tau), random.Range(0, MathF.Tau), random.Range(0.2f, 0.7f));
        }
    }
}
