/*
 * Each shape is built once, on first use, and every call makes a new object from it and passes it
 * to the matching method of Holds. The origin is the grip, so muzzle and foregrip must follow the
 * shapes' measures.
 */
namespace Solvane.Content;

/// <summary>Plain shapes that show each way of holding an item.</summary>
public static class PracticeProps
{
    private static readonly Lazy<Model> PistolModel = Model.Lazy("Pistol", pen =>
    {
        pen.Paint(Palette.Charcoal).Box(0.028f, 0.11f, 0.038f, 0.005f);
        // The barrel is centred at z 0.06 and 0.2 long, so it ends at 0.16, where Pistol puts the
        // muzzle.
        pen.Paint(Palette.Steel).At(0, 0.07f, 0.06f).Box(0.03f, 0.035f, 0.2f, 0.005f);
    });

    private static readonly Lazy<Model> RifleModel = Model.Lazy("Rifle", pen =>
    {
        pen.Paint(Palette.Charcoal).Box(0.028f, 0.11f, 0.038f, 0.005f);
        // Reaches from z -0.22, the stock's end, to 0.34; the iron barrel goes on to 0.6.
        pen.Paint(Palette.Wood).At(0, 0.075f, 0.06f).Box(0.04f, 0.06f, 0.56f, 0.008f);
        pen.Paint(Palette.Iron).At(0, 0.09f, 0.47f).Box(0.02f, 0.02f, 0.26f);
    });

    private static readonly Lazy<Model> BatModel =
        Model.Lazy("Bat", pen => pen.Paint(Palette.PaleWood).Lathe(8, (0, -0.1f), (0.017f, -0.1f), (0.034f, 0.68f), (0, 0.7f)));

    private static readonly Lazy<Model> BoxModel =
        Model.Lazy("Box", pen => pen.Paint(Palette.Wood).Box(0.46f, 0.36f, 0.38f, 0.01f));

    private static readonly Lazy<Model> BallModel = Model.Lazy("Ball", pen => pen.Paint(Palette.Red).Sphere(0.038f));

    public static SceneObject Pistol() => PistolModel.Value.NewObject().HeldAsPistol(muzzle: new(0, 0.07f, 0.16f));

    public static SceneObject Rifle() =>
        RifleModel.Value.NewObject().HeldAsRifle(muzzle: new(0, 0.09f, 0.6f), foregrip: new(0, 0.065f, 0.24f));

    public static SceneObject Bat() => BatModel.Value.NewObject().HeldAsClub();

    public static SceneObject Box() => BoxModel.Value.NewObject().HeldAsLoad(BoxModel.Value.Mesh.Bounds);

    /// <summary>
    /// The thickness is twice the sphere's radius of 0.038.
    /// </summary>
    public static SceneObject Ball() => BallModel.Value.NewObject().HeldInHand(Fingers.Cupped, canRaise: true, thickness: 0.076f);
}
