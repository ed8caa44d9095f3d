/*
 * Draws the lockers, the chest and the till, each once and on first use. The three lockers share
 * one drawing and differ in paint, band and word. The public sizes also serve as collider sizes
 * for the stores, so the drawings are derived from them and a change moves both. Outlines are
 * pairs of depth and height, listed from the front over the top to the back.
 */
using Solvane.Content.Harrow;
using static Solvane.Content.Palette;

namespace Solvane.Content;

/// <summary>The lockers, the chest and the shops' till. Each stands on its origin and opens towards +z.</summary>
internal static class StoreModels
{
    public static readonly Vector3 LockerSize = new(1.2f, 2, 0.6f);
    public static readonly Vector3 ChestSize = new(1.2f, 0.85f, 0.75f);

    public static readonly Lazy<Model> MedicLocker = Model.Lazy("Medics' locker", pen => Locker(pen, Chalk, SeaGreen, "MEDICS"));
    public static readonly Lazy<Model> PoliceLocker = Model.Lazy("Police locker", pen => Locker(pen, Blue, Navy, "POLICE"));
    public static readonly Lazy<Model> FireLocker = Model.Lazy("Fire locker", pen => Locker(pen, Red, Charcoal, "FIRE CREW"));
    public static readonly Lazy<Model> Chest = Model.Lazy("Chest", SeaChest);

    /// <summary>On a counter that stands on the origin. The counter is scenery, so this is what glows for the shop.</summary>
    public static readonly Lazy<Model> Till =
        Model.Lazy("Till", pen => CashRegister(pen.At(-1.05f, TownPlaces.CounterSize.Y, 0)));

    private static void CashRegister(Pen foot)
    {
        foot.Paint(Charcoal).Block(0.5f, 0.09f, 0.48f, bevel: 0.012f);
        // The upright side is at z = 0.2, and the top falls away behind it from 0.28 to 0.06, so
        // the digits face +z.
        var body = foot.Paint(Brass).Made(Finish.Metal).Up(0.09f)
            .Profile(0.44f, [(0.2f, 0), (0.2f, 0.28f), (0.06f, 0.28f), (-0.2f, 0.06f), (-0.2f, 0)], bevel: 0.015f);
        body.Paint(Charcoal).At(0, 0.14f, 0.2f).Ledge(0.34f, 0.11f, 0.008f);
        foreach (var digit in body.Paint(Mint).Made(Finish.Luminous).At(0, 0.16f, 0.21f).Row(4, 0.07f)) digit.Pane(0.05f, 0.07f);
    }

    private static void Locker(Pen foot, Color paint, Color band, string crew)
    {
        const float Plinth = 0.1f, DoorHeight = 1.5f;
        // The cabinet gives up 0.06 of the depth to make room for the doors: its front is at 0.27
        // and theirs at 0.29, within the 0.3 of the collider.
        var (width, height, depth) = (LockerSize.X, LockerSize.Y, LockerSize.Z - 0.06f);
        foot.Paint(Charcoal).Block(width - 0.08f, Plinth, depth - 0.08f);
        foot.Paint(paint.Shade(0.85f)).Up(Plinth).Block(width, height - Plinth, depth, bevel: 0.025f);

        // Doors, sign and handles are all measured from here: the foot of the cabinet's front, on
        // top of the plinth.
        var front = foot.At(0, Plinth, depth / 2);
        front.Up(DoorHeight + 0.21f).Sign(crew, width - 0.16f, 0.22f, band);
        foreach (var door in front.Paint(paint).Up(0.05f).Row(2, 0.57f))
        {
            door.Block(0.54f, DoorHeight, 0.04f, bevel: 0.01f);
            for (var slit = 0; slit < 4; slit++)
                door.Paint(Charcoal).At(0, 1.16f + slit * 0.07f, 0.02f).Ledge(0.34f, 0.025f, 0.006f);
            door.Paint(band).At(0, 0.16f, 0.02f).Ledge(0.54f, 0.1f, 0.004f);
        }

        // The handles stand 0.07 to either side of the middle, one on each door next to the gap.
        foreach (var handle in front.Paint(Steel).Made(Finish.Metal).At(0, 0.85f, 0.04f).Row(2, 0.14f))
            handle.Box(0.03f, 0.24f, 0.04f, bevel: 0.008f);
    }

    private static void SeaChest(Pen foot)
    {
        const float Rim = 0.52f, Boards = 3;
        var (width, depth) = (ChestSize.X - 0.06f, ChestSize.Z - 0.06f);
        // Boards are Rim / 3 high, about 0.173, and lighten upwards: 0.88, 0.95, 1.02.
        for (var board = 0; board < Boards; board++)
            foot.Paint(Wood.Shade(0.88f + 0.07f * board)).Up(board * Rim / Boards)
                .Block(width, Rim / Boards, depth, bevel: 0.012f);

        foot.Paint(Wood).Up(Rim).Profile(width, Arch(depth / 2, 0.3f), bevel: 0.012f);

        var iron = foot.Paint(Iron).Made(Finish.Metal);
        iron.Up(Rim).Box(width + 0.02f, 0.05f, depth + 0.02f);
        // A strap is 0.03 deeper than the chest, and its arch is 0.015 larger in half span and
        // rise, so the iron stays proud of the wood on the sides and over the lid.
        foreach (var strap in iron.Row(2, 0.76f))
            strap.Block(0.09f, Rim, depth + 0.03f).Up(Rim).Profile(0.09f, Arch(depth / 2 + 0.015f, 0.315f));
        foreach (var end in iron.BothSides()) end.At(width / 2 + 0.02f, 0.34f, 0).Box(0.04f, 0.035f, 0.24f);

        var hasp = foot.Made(Finish.Metal).At(0, Rim - 0.04f, depth / 2 + 0.015f);
        hasp.Paint(Brass).Box(0.16f, 0.2f, 0.03f, bevel: 0.01f);
        hasp.Paint(Charcoal).At(0, -0.025f, 0.012f).Box(0.025f, 0.06f, 0.012f);
    }

    /// <summary>
    /// Goes round half an ellipse from (halfSpan, 0) over (0, rise) to (-halfSpan, 0). Six staves
    /// need seven points; with 0.345 and 0.3 the second is about (0.299, 0.15).
    /// </summary>
    private static (float, float)[] Arch(float halfSpan, float rise)
    {
        const int Staves = 6;
        var angles = Enumerable.Range(0, Staves + 1).Select(stave => MathF.PI * stave / Staves);
        return [.. angles.Select(angle => (halfSpan * MathF.Cos(angle), rise * MathF.Sin(angle)))];
    }
}
