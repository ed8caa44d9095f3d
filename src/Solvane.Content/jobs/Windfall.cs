namespace Solvane.Content;

/// <summary>What lies on a fruit spot until it is picked: apples and a basket, in a golden ring.</summary>
internal static class Windfall
{
    public const float Radius = 1.1f;

    /// <summary>They are larger than life, to be seen from the gate.</summary>
    private const float AppleScale = 2.2f;

    private const float AppleRadius = 0.04f * AppleScale;

    public static readonly Lazy<Model> Apples = Model.Lazy("Windfall", pen =>
    {
        GuideTrail.DrawRing(pen.Up(0.06f), Radius);
        DrawBasket(pen.At(0.6f, 0, 0.45f));
        foreach (var direction in pen.Yaw(95).Up(AppleRadius + 0.02f).Ring(8, radius: 0.62f).Take(7))
        {
            var dice = direction.Dice();
            DrawApple(direction.At(0, 0, dice.Range(-0.2f, 0.25f)).Yaw(dice.Range(0f, 360f)).Roll(dice.Range(-35f, 35f)));
        }
    });

    private static void DrawBasket(Pen foot)
    {
        foot.Paint(Palette.PaleWood).Grounded().Lathe(10, (0, 0), (0.19f, 0), (0.27f, 0.3f), (0, 0.3f));
        foot.Paint(Palette.Wood).Up(0.3f).Torus(0.27f, 0.025f, sides: 10).Pitch(90).Torus(0.25f, 0.016f, sides: 14);
        foreach (var place in foot.Up(0.34f).Yaw(45).Ring(4, radius: 0.13f)) DrawApple(place);
    }

    private static void DrawApple(Pen pen) => Groceries.DrawApple(pen.Scaled(AppleScale));
}
