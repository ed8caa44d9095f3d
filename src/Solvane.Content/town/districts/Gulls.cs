/*
 * Models one flock of gulls around an empty middle and lets any Site carry it as a spinner.
 * Turning the whole model moves the birds in circles, so none has a path of its own. The model is
 * made once, on first use, and is shared by the flocks.
 */
namespace Solvane.Content.Harrow;

/// <summary>Flocks that wheel over the shore.</summary>
internal static class Gulls
{
    private const int Birds = 5;
    private const float DegreesPerSecond = 22;

    private static readonly Lazy<Model> Flock = Model.Lazy("Gulls", pen =>
    {
        foreach (var bearing in pen.Ring(Birds, 1))
        {
            var dice = bearing.Dice();
            Gull(bearing.Yaw(dice.Range(-25f, 25f)).At(0, dice.Range(-2f, 3f), dice.Range(5f, 11f)).Yaw(90).Roll(-15));
        }
    });

    /// <summary>
    /// At 22 degrees a second, one round takes about 16 seconds.
    /// </summary>
    public static Site WheelingGulls(this Site site) => site.Mark(Place.GullSound).Spin(Flock, Vector3.Up * DegreesPerSecond);

    private static void Gull(Pen pen)
    {
        var white = pen.Paint(Color.White);
        white.Pitch(90).Lathe(4, (0, -0.35f), (0.1f, 0.05f), (0, 0.32f));
        foreach (var wing in white.BothSides())
        {
            Vector3 wrist = new(0.36f, 0.16f, 0.16f), trailing = new(0.36f, 0.16f, -0.06f);
            wing.Sheet(new(0, 0, 0.14f), wrist, trailing, new(0, 0, -0.1f));
            wing.Paint(Palette.Steel).Sheet(wrist, new(0.8f, 0.06f, -0.1f), trailing);
        }
    }
}
