/*
 * Makes the police, medic and emergency uniforms from the same patterns as the tourists' clothes.
 * Wardrobe calls For with a slot and adds the result after the ordinary pieces, so these don't
 * displace a slot's default. Set turns three modelling methods into pieces, one for each role, and
 * the methods below shape them with Top, Trousers, HatKit and Shoes.
 */
using Solvane.Player;
using static Solvane.Content.Characters.Dye;
using static Solvane.Player.OutfitEntityType;

namespace Solvane.Content.Characters;

/// <summary>The services' uniforms. Their colours are fixed, so that each is known from afar whoever wears it.</summary>
internal static class Uniforms
{
    private static readonly Dye Black = Fixed(0x22242A), White = Fixed(0xF7F7F4), Silver = Fixed(0xDDE3E8);
    private static readonly Dye Navy = Fixed(0x22335C), PoliceBlue = Fixed(0x3563B5), Gold = Fixed(0xF0C24A);
    private static readonly Dye Mint = Fixed(0x35A596), Green = Fixed(0x12965E);
    private static readonly Dye Orange = Fixed(0xE8622A), Lime = Fixed(0xF3EC4A), Soot = Fixed(0x3A3836), Red = Fixed(0xD8332E);

    /// <summary>
    /// Slots without a uniform part give an empty list. The trousers also hide ShoesUp, the slot
    /// that Wardrobe fills with socks.
    /// </summary>
    public static IEnumerable<Piece> For(OutfitEntityType slot) => slot switch
    {
        Body => Set("Jacket", PoliceShirt, MedicTunic, FireCoat),
        Hat => Set("Hat", PoliceCap, MedicCap, FireHelmet),
        Legs => Set("Trousers", new Trousers(Navy).Sew, new Trousers(Mint).Sew, FireTrousers)
            .Select(piece => piece with { Hides = [ShoesUp] }),
        ShoesDown => Set("Shoes", Boots(Black, sole: Black), Boots(White, sole: Silver), Boots(Black, sole: Lime)),
        _ => [],
    };

    /// <summary>
    /// The order of the arguments decides who wears what. Names are put together here, as in
    /// "Police Hat", so changing the word passed in renames pieces that stored looks refer to.
    /// Setting Roles replaces the default, which takes the piece away from tourists.
    /// </summary>
    private static Piece[] Set(string name, Action<Sculpture> police, Action<Sculpture> medic, Action<Sculpture> emergency) =>
    [
        new($"Police {name}", police) { Roles = [OutfitType.Police] },
        new($"Medic {name}", medic) { Roles = [OutfitType.Medic] },
        new($"Emergency {name}", emergency) { Roles = [OutfitType.Emergency] },
    ];

    /// <summary>
    /// The collar takes the dye of the upper, so the boot is one colour down to the sole, and the
    /// laces are a darker shade of the sole.
    /// </summary>
    private static Action<Sculpture> Boots(Dye upper, Dye sole) => Shoes.Laced(upper, sole, upper, laces: sole.Shade(0.8f));

    private static void PoliceShirt(Sculpture piece)
    {
        // The black band is a belt that starts at the hem; the gold label at 0.995 sits at its
        // middle as the buckle.
        var top = new Top(PoliceBlue)
        {
            Hem = 0.97f,
            Sleeve = 0.18f,
            Bands = [new(0.97f, 1.02f, Black)],
            SleeveBands = [new(0.155f, 0.18f, Navy)],
        };
        // Two patches make the tie: a triangle from a point at 1.15, then a strip that narrows
        // towards the collar. They share the edge at 1.18, so its height and width must change in
        // both. The star and the silver label sit just above the pocket flaps, which end at 1.31.
        new Trimmings(piece, top)
            .Collar(Navy)
            .Patch(Navy, (1.15f, 0, 0), (1.18f, -0.022f, 0.022f), layer: 2)
            .Patch(Navy, (1.18f, -0.022f, 0.022f), (1.47f, -0.008f, 0.008f), layer: 2)
            .OnBothSides(side => side.Pocket(PoliceBlue, 0.08f, 1.27f))
            .Badge(Gold, -0.08f, 1.35f, 0.026f, corners: 10, notch: 0.5f)
            .Label(Silver, 0.08f, 1.335f, 0.05f, 0.012f)
            .Label(Gold, 0, 0.995f, 0.045f, 0.034f)
            .Label(White, 0, 1.33f, 0.19f, 0.055f, isBack: true)
            .Label(Navy, 0, 1.33f, 0.15f, 0.02f, layer: 2, isBack: true);
    }

    private static void MedicTunic(Sculpture piece)
    {
        // The mint band starts at the hem and the green one ends at the cuff, so a change to Hem
        // or Sleeve has to be made in the band too.
        var top = new Top(White)
        {
            Ease = 0.008f,
            Hem = 0.92f,
            Dip = 0.055f,
            NeckTrim = Mint,
            Sleeve = 0.2f,
            Bands = [new(0.92f, 0.945f, Mint)],
            SleeveBands = [new(0.145f, 0.2f, Green)],
        };
        // A cross has bars a third as wide as its size, so the one on the back, at 0.19, has bars
        // of about 0.063.
        new Trimmings(piece, top)
            .Cross(Green, -0.068f, 1.31f, 0.085f)
            .Cross(Green, 0, 1.28f, 0.19f, isBack: true)
            .Label(Mint, 0.075f, 1.33f, 0.05f, 0.022f)
            .OnBothSides(side => side.Pocket(White, 0.085f, 1.01f, width: 0.075f));
    }

    private static void FireCoat(Sculpture piece)
    {
        // The body has two reflectors, at 0.96 and 1.17, and the sleeve has one that ends at 0.44,
        // before the dark cuff begins at 0.485.
        var top = new Top(Orange)
        {
            Ease = 0.014f,
            Hem = 0.91f,
            Sleeve = Top.LongSleeve,
            Bands = [.. Reflector(0.96f), .. Reflector(1.17f)],
            SleeveBands = [.. Reflector(0.38f), new(0.485f, Top.LongSleeve, Soot)],
        };
        // The placket begins at the coat's hem, 0.91, and so covers the middle of both body
        // reflectors.
        new Trimmings(piece, top).Roll(Soot, radius: 0.017f).Placket(Soot, Silver, from: 0.91f, count: 4)
            .OnBothSides(side => side.Pocket(Orange, 0.085f, 1.31f));
    }

    /// <summary>
    /// The wider NarrowestRadius, 0.062 against the usual 0.052, makes the legs hang straighter and
    /// looser.
    /// </summary>
    private static void FireTrousers(Sculpture piece) =>
        new Trousers(Soot) { NarrowestRadius = 0.062f, Bands = Reflector(0.22f) }.Sew(piece);

    /// <summary>
    /// Lime with silver over its middle third: from 0.96 the lime runs to 1.02 and the silver from
    /// 0.98 to 1. The measure may be a height or a distance down the arm, so coat, sleeves and
    /// trousers share it.
    /// </summary>
    private static Band[] Reflector(float from) => [new(from, from + 0.06f, Lime), new(from + 0.02f, from + 0.04f, Silver)];

    /// <summary>
    /// The profile widens from 1 to 1.24 before it closes, so the top overhangs the band.
    /// </summary>
    private static void PoliceCap(Sculpture piece) => new HatKit(piece)
        .Turn((1, 0, White), (1, 0.032f, Navy), (1.24f, 0.078f, Navy), (1.2f, 0.088f, Navy),
            (0.6f, 0.104f, Navy), (0, 0.108f, Navy))
        .Peak(Black, length: 0.055f, droop: 0.022f)
        .Emblem(Gold, standsAt: 1.16f, height: 0.042f, width: 0.026f, tall: 0.03f);

    /// <summary>
    /// Two emblems at the same place with width and tall exchanged, 0.048 and 0.016, form the
    /// cross; move or resize them together.
    /// </summary>
    private static void MedicCap(Sculpture piece) => new HatKit(piece)
        .Turn((1, 0, White), (1, 0.07f, White), (0.8f, 0.097f, White), (0, 0.106f, White))
        .Emblem(Green, standsAt: 1.025f, height: 0.036f, width: 0.048f, tall: 0.016f)
        .Emblem(Green, standsAt: 1.025f, height: 0.036f, width: 0.016f, tall: 0.048f);

    /// <summary>
    /// The rim reaches 1.36, then the profile steps in to a dark band at 1.08, from which the dome
    /// rises.
    /// </summary>
    private static void FireHelmet(Sculpture piece) => new HatKit(piece)
        .Turn((1.36f, -0.01f, Lime), (1.36f, -0.002f, Lime), (1.08f, 0.012f, Soot), (1.07f, 0.028f, Lime),
            (0.94f, 0.076f, Lime), (0.56f, 0.114f, Lime), (0, 0.128f, Lime))
        .Emblem(Red, standsAt: 1.1f, height: 0.052f, width: 0.044f, tall: 0.048f);
}
