namespace Solvane.HelpersModule.Scripts;

/// <summary>Random numbers that do not change when something reseeds the app's own.</summary>
public static class RandomHelpers
{
    private static readonly AppLocal<Random> Generator = new(() => new Random(App.Current.Options.Seed));

    public static Random Global => Generator.Value;

    /// <summary>From 0 up to, but never, 1.</summary>
    public static float Value => Global.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            // The folded sum of two draws is as likely as the circumference at that radius is long.
            var angle = Value * MathF.Tau;
            var radius = Value + Value;
            if (radius > 1) radius = 2 - radius;
            return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
    }
}
