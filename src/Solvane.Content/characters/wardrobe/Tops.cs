/*
 * Models the tops that tourists wear. Each method describes a garment as a Top, then either sews
 * it directly or, if something lies on the cloth, hands it to Trimmings, which sews it and adds
 * the rest in a chain. Heights count upwards from the ground and sleeve distances down the arm, so
 * bands at the hem or cuff repeat the number of that edge and must move with it.
 */
using static Solvane.Content.Characters.Dye;

namespace Solvane.Content.Characters;

/// <summary>What tourists wear above the waist.</summary>
internal static class Tops
{
    private static readonly Dye Cream = Detail(0xF4EFE3), Buttons = Fittings(0xEFE6D2);

    /// <summary>
    /// The first piece is what Wardrobe.DefaultFor gives a rig of either gender, so moving the
    /// T-shirt from the front changes the default look.
    /// </summary>
    public static IEnumerable<Piece> All =>
    [
        new("T-Shirt", TShirt), new("Polo", Polo), new("Striped Top", Striped), new("Hoodie", Hoodie), new("Jacket", Jacket),
        new("Island Shirt", IslandShirt), new("Vest", Vest), new("Jumper", Jumper),
    ];

    private static void TShirt(Sculpture piece)
    {
        var (cloth, trim) = (Main(0x3F9C9A), Trim(0xF2C14E));
        var top = new Top(cloth)
        {
            NeckTrim = Cream,
            Dip = piece.Figure.IsFemale ? 0.05f : 0.018f,
            SleeveBands = [new(0.132f, Top.ShortSleeve, Cream)],
        };
        // Sixteen corners make a star of eight points that reach 0.05, with hollows at 0.036. The
        // disc goes on layer 3, above the star's default layer 2, so the two surfaces don't
        // coincide.
        new Trimmings(piece, top)
            .Badge(Cream, 0, 1.3f, 0.05f, corners: 16, notch: 0.72f)
            .Badge(trim, 0, 1.3f, 0.028f, corners: 10, layer: 3);
    }

    private static void Polo(Sculpture piece)
    {
        var cloth = Main(0xD9604C);
        var top = new Top(cloth)
        {
            Bands = [new(1.2f, 1.225f, Trim(0x2F4468)), new(1.225f, 1.255f, Cream)],
            SleeveBands = [new(0.13f, Top.ShortSleeve, cloth.Shade(0.8f))],
        };
        // The placket runs from 1.35 to its fixed top at 1.44, which puts the two buttons at 1.377
        // and 1.422.
        new Trimmings(piece, top).Collar(Cream).Placket(cloth.Shade(0.82f), Buttons, from: 1.35f, count: 2);
    }

    private static void Striped(Sculpture piece)
    {
        var stripe = Main(0x2F4468);
        new Top(Cream)
        {
            // The third sleeve stripe ends at 0.3436, just short of this cuff at 0.35; a shorter
            // sleeve needs fewer stripes.
            Sleeve = Top.RolledSleeve,
            Dip = 0.03f,
            NeckTrim = stripe,
            Bands = Stripes(stripe, from: 0.985f, count: 4, period: 0.08f),
            SleeveBands = Stripes(stripe, from: 0.15f, count: 3, period: 0.08f),
        }.Sew(piece);
    }

    private static void Hoodie(Sculpture piece)
    {
        var cloth = Main(0xE0A23C);
        // The lowest band starts at the hem and the sleeve band ends at the cuff, which makes both
        // look like ribbing.
        var top = new Top(cloth)
        {
            Ease = 0.012f,
            Hem = 0.94f,
            Sleeve = Top.LongSleeve,
            Bands = [new(0.94f, 0.975f, cloth.Shade(0.8f))],
            SleeveBands = [new(0.475f, Top.LongSleeve, cloth.Shade(0.8f))],
        };
        // The heap makes the roll grow into a hood at the back. The patch is a pouch that narrows
        // from 0.19 at the bottom to 0.12 at the top, and the thin labels are cords that hang from
        // 1.45 to 1.33.
        new Trimmings(piece, top)
            .Roll(cloth.Shade(0.88f), radius: 0.014f, heap: 0.03f)
            .Patch(cloth.Shade(0.86f), (1, -0.095f, 0.095f), (1.11f, -0.06f, 0.06f))
            .OnBothSides(side => side.Label(Cream, 0.026f, 1.39f, 0.006f, 0.12f, layer: 2));
    }

    private static void Jacket(Sculpture piece)
    {
        var cloth = Main(0xB9783F).Shade(0.8f);
        var top = new Top(cloth)
        {
            Ease = 0.01f,
            Hem = 0.94f,
            Dip = 0.03f,
            Sleeve = Top.LongSleeve,
            Undershirt = Cream,
            SleeveBands = [new(0.48f, Top.LongSleeve, cloth.Shade(0.78f))],
        };
        // The last label spans x from 0 to 0.12, so with its mirror image it forms a single seam
        // across the back, 0.24 wide. Moving it off 0.06 without changing its width would open a
        // gap or an overlap in the middle.
        new Trimmings(piece, top).Collar(cloth.Shade(0.8f), points: 0.05f).OnBothSides(side => side
            .Patch(cloth.Shade(0.78f), (0.94f, 0.038f, 0.062f), (1.44f, 0.036f, 0.062f))
            .Label(Trim(0xE7C98A), 0.092f, 1.33f, 0.05f, 0.012f)
            .Label(cloth.Shade(0.6f), 0.092f, 1.03f, 0.05f, 0.012f)
            .Label(cloth.Shade(0.78f), 0.06f, 1.36f, 0.12f, 0.008f, isBack: true));
    }

    private static void IslandShirt(Sculpture piece)
    {
        var (cloth, heart) = (Main(0xE4704F), Trim(0xF6D365));
        // Kept in a variable so that the loops below can go on adding to the same sewn shirt.
        var shirt = new Trimmings(piece, new Top(cloth) { Ease = 0.008f, Hem = 0.94f, Dip = 0.05f, Sleeve = 0.18f })
            .Collar(cloth.Shade(0.86f))
            .Placket(cloth.Shade(0.86f), Buttons, from: 0.94f, count: 4);

        (float X, float Y)[] flowers = [(0.07f, 1.34f), (-0.075f, 1.28f), (0.06f, 1.18f), (-0.055f, 1.1f), (0.085f, 1.02f)];
        // Petals lie on layer 1 and hearts on the default layer 2. Petals share their layer with
        // the placket but keep clear of it: the nearest centre is 0.055 from the middle, and a
        // radius of 0.03 leaves 0.025, beyond the placket's 0.011.
        foreach (var (x, y) in flowers)
            foreach (var isBack in new[] { false, true })
                shirt.Badge(Cream, x, y, 0.03f, corners: 10, notch: 0.6f, layer: 1, isBack)
                    .Badge(heart, x, y, 0.009f, corners: 4, isBack: isBack);
    }

    /// <summary>
    /// With no sleeve the arms are still sewn, but wholly as skin, since Top treats the cuff as
    /// lying before the first ring.
    /// </summary>
    private static void Vest(Sculpture piece) =>
        new Top(Main(0x8DB86B))
        {
            Ease = 0.003f,
            Sleeve = null,
            Dip = 0.085f,
            NeckTrim = Cream,
            Bands = [new(1.06f, 1.11f, Trim(0xE0A23C)), new(1.11f, 1.13f, Cream)],
        }.Sew(piece);

    private static void Jumper(Sculpture piece)
    {
        var cloth = Main(0x8C4A5E).Shade(0.88f);
        // Hem is left at its default of 0.95, which is where the first band begins.
        var top = new Top(cloth)
        {
            Ease = 0.008f,
            Sleeve = Top.LongSleeve,
            Bands = [new(0.95f, 0.985f, cloth.Shade(0.8f)), new(1.15f, 1.165f, Cream), new(1.18f, 1.2f, Trim(0xE0A23C))],
            SleeveBands = [new(0.475f, Top.LongSleeve, cloth.Shade(0.8f))],
        };
        new Trimmings(piece, top).Roll(cloth.Shade(0.82f), radius: 0.014f);
    }

    /// <summary>
    /// A stripe takes up 0.42 of its period and the ground the rest. From 0.985 with a period of
    /// 0.08, the fourth stripe runs from 1.225 to 1.2586, still below the armpit at 1.30, where
    /// body bands have to end.
    /// </summary>
    private static Band[] Stripes(Dye dye, float from, int count, float period) =>
        [.. Enumerable.Range(0, count).Select(i => new Band(from + i * period, from + (i + 0.42f) * period, dye))];
}
