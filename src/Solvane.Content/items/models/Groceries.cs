/*
 * Models food, drink and litter, each from a drawing routine and a holding function that sets the
 * grip on the model. Edible adds an effect marked as eaten to the fruit and, through HoldBottle,
 * to the bottles, while the toilet paper is just held. Both glass bottles come from GlassBottle
 * and differ in paint and in what is drawn over the glass. Food and Trash group the same shared
 * models for callers.
 */
using Solvane.Weapon;
using static Solvane.Content.ItemModel;

namespace Solvane.Content;

/// <summary>Food, drink and litter.</summary>
public static class Groceries
{
    private const float BottleThickness = 0.06f;

    /// <summary>
    /// Must stay above the bottles: static fields are initialised in textual order, and two of them
    /// read this value as they are built.
    /// </summary>
    private static readonly Quaternion Leaning = View(yaw: 0, tilt: 14, lean: -24);

    public static readonly ItemModel Apple =
        new("Apple", DrawApple, model => Edible(model.HeldInHand(Fingers.Cupped, thickness: 0.078f)))
        { Shown = View(yaw: 0, tilt: 22) };

    public static readonly ItemModel Banana = new("Banana", DrawBanana, model => Edible(model.HeldInHand()))
    {
        Lying = OnItsSide, Shown = View(yaw: -90, tilt: 0, lean: -48),
    };

    public static readonly ItemModel WaterBottle = new("Water Bottle", DrawWaterBottle, HoldBottle) { Shown = Leaning };
    public static readonly ItemModel BeerBottle = new("Beer Bottle", DrawBeerBottle, HoldBottle) { Shown = Leaning };

    public static readonly ItemModel EmptyBottle = new("Empty Bottle", DrawEmptyBottle, HoldBottle)
    {
        Lying = OnItsSide, Shown = View(yaw: 0, tilt: 24, lean: -58),
    };

    public static readonly ItemModel ToiletPaper =
        new("Toilet Paper", DrawToiletPaper, model => model.HeldInHand(Fingers.Relaxed, thickness: 0.1f))
        {
            Shown = View(yaw: 120, tilt: 30),
        };

    public static IReadOnlyList<ItemModel> Food => [Apple, Banana, WaterBottle, BeerBottle];
    public static IReadOnlyList<ItemModel> Trash => [EmptyBottle, ToiletPaper];

    /// <summary>
    /// Shared by the three bottles, the empty one included, so a change to grip or effect reaches
    /// them all.
    /// </summary>
    private static SceneObject HoldBottle(SceneObject model) =>
        Edible(model.HeldInHand(Fingers.Cupped, thickness: BottleThickness));

    private static SceneObject Edible(SceneObject model) => model.With(new BufferEffectLogic { isEaten = true });

    public static void DrawApple(Pen grip)
    {
        // Between thumb and forefinger, where it shows.
        var pen = grip.At(0, 0.03f, 0.012f).Scaled(1.1f);
        pen.Paint(Palette.Red).Made(Finish.Glossy).Smooth().Lathe(10, (0, -0.034f), (0.018f, -0.039f), (0.033f, -0.024f),
            (0.043f, 0.002f), (0.041f, 0.023f), (0.028f, 0.037f), (0.014f, 0.037f), (0, 0.028f));
        // Starts at 0.028, the bottom of the dimple where the apple's outline meets the axis, so
        // the stem does not float.
        pen.Paint(Palette.DarkWood).Rod(new(0, 0.028f, 0), new(-0.005f, 0.056f, 0), 0.0022f, sides: 4, endRadius: 0.003f);
        pen.Paint(Palette.Leaf).Up(0.044f).Pitch(25)
            .Sheet(new(0, 0, 0), new(0.01f, 0.016f, 0), new(0.036f, 0.021f, 0), new(0.023f, 0.002f, 0));
    }

    private static void DrawBanana(Pen pen)
    {
        // The distance from the banana's middle to the point it curves round, which lies straight
        // ahead on z.
        const float bend = 0.125f;
        (float Angle, float Radius)[] sections =
        [(-44, 0.005f), (-35, 0.015f), (-18, 0.02f), (0, 0.021f), (20, 0.02f), (39, 0.016f), (50, 0.006f)];

        // Neighbouring lofts reuse the rings at 50, 60 and -44 degrees, so stem and tip join the
        // fruit without gaps.
        pen.Paint(Palette.Yellow).Loft([.. sections.Select(section => Ring(section.Angle, section.Radius))]);
        pen.Paint(Palette.Grass).Loft(Ring(50, 0.006f), Ring(60, 0.0055f));
        pen.Paint(Palette.DarkWood).Loft(Ring(60, 0.006f), Ring(62, 0.006f)).Loft(Ring(-47, 0.004f), Ring(-44, 0.005f));

        // Makes a six-sided section by moving a flat circle back by bend, swinging it about x and
        // moving it forward again. At 0 degrees the centre stays at the origin, in the hand; at 50
        // degrees it is about 0.096 away in height and 0.045 forward. Having the same number of
        // points in each ring lets the loft join them one to one.
        static Vector3[] Ring(float angle, float radius) =>
        [
            .. Outlines.Circle(radius, 6).AtHeight(0)
                .Select(point => Quaternion.Euler(angle, 0, 0) * (point - Vector3.Forward * bend) + Vector3.Forward * bend),
        ];
    }

    private static void DrawWaterBottle(Pen pen)
    {
        var plastic = pen.Made(Finish.Glossy).Smooth();
        // The outline ends at the neck, radius 0.013, without returning to the axis; the cap,
        // which starts 0.002 lower, covers the opening.
        plastic.Paint(Palette.PaleBlue).Lathe(10, (0, -0.09f), (0.027f, -0.09f), (0.033f, -0.08f),
            (0.033f, -0.06f), (0.03f, -0.053f), (0.033f, -0.046f), (0.033f, 0.065f), (0.027f, 0.092f),
            (0.013f, 0.112f), (0.013f, 0.12f));
        plastic.Paint(Palette.Blue).Up(0.118f).Cylinder(0.016f, 0.017f, bevel: 0.002f);
        // Wraps the straight wall between -0.046 and 0.065, standing 0.001 outside it.
        plastic.Paint(Palette.Blue).Up(-0.015f).Cylinder(0.034f, 0.065f);
        foreach (var drop in plastic.Paint(Palette.Chalk).Ring(2, radius: 0.033f))
            drop.Extrude(0.004f, [(-0.005f, -0.002f), (-0.011f, 0.005f), (-0.01f, 0.015f), (0, 0.038f), (0.01f, 0.015f),
                (0.011f, 0.005f), (0.005f, -0.002f)]);
    }

    private static void DrawBeerBottle(Pen pen)
    {
        GlassBottle(pen.Paint(Color.Hex(0x7A4018)));
        pen.Paint(Palette.Plaster).Smooth().Up(-0.05f).Cylinder(0.032f, 0.075f);
        // Lies over the paper label, 0.0006 further out, so the stripe is not hidden by it.
        pen.Paint(Palette.Red).Smooth().Up(-0.024f).Cylinder(0.0326f, 0.024f);

        var foil = pen.Paint(Palette.Brass).Made(Finish.Metal);
        // Follows the taper of the neck about 0.0008 outside the glass, so a change to the outline
        // in GlassBottle needs new radii here.
        foil.Smooth().Up(0.095f).Cone(0.0152f, 0.03f, 0.0136f);
        // The crown spans 0.15 to 0.158 and hides the mouth, whose lip is at 0.153.
        foil.Up(0.15f).Cone(0.0165f, 0.008f, 0.014f);
    }

    private static void DrawEmptyBottle(Pen pen) => GlassBottle(pen.Paint(Palette.SeaGreen));

    /// <summary>
    /// Takes its colour from the caller's pen. The last points go from the lip down to 0.11 on the
    /// axis, which gives an open mouth that stays visible on the empty bottle.
    /// </summary>
    private static void GlassBottle(Pen pen) => pen.Made(Finish.Metal).Smooth().Lathe(10, (0, -0.08f), (0.027f, -0.08f),
        (0.031f, -0.074f), (0.031f, 0.04f), (0.026f, 0.062f), (0.015f, 0.085f), (0.012f, 0.14f), (0.0145f, 0.143f),
        (0.014f, 0.153f), (0.009f, 0.153f), (0, 0.11f));

    private static void DrawToiletPaper(Pen pen)
    {
        var paper = pen.At(0.012f, 0.03f, 0.02f).Paint(Palette.Chalk).Smooth();
        paper.Lathe(12, (0.021f, -0.05f), (0.054f, -0.05f), (0.054f, 0.05f), (0.021f, 0.05f));
        // These points run from top to bottom along the bore, the reverse of the outer wall, so
        // the cardboard faces inwards where it can be seen.
        paper.Paint(Palette.Earth).Lathe(12, (0.021f, 0.05f), (0.018f, 0.05f), (0.018f, -0.05f), (0.021f, -0.05f));
        // The loose sheet lies flat against the roll's side at x 0.054 and reaches z 0.08, past
        // the curve, as if partly unrolled.
        paper.Shaded(0.94f).At(0.0525f, 0, 0.04f).Box(0.002f, 0.098f, 0.08f);
    }
}
