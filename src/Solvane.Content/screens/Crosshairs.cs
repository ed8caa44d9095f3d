/*
 * Draws the marks at the centre of the view and offers them as two templates: one for aiming, one
 * for building. The aiming template holds a dot, a cross and a sniper sight, and its Crosshair
 * component pairs them by mode. The small marks are static sprites made once, while the sight is
 * drawn whenever the template's recipe runs. Marks are stroked dark first and light on top, or the
 * other way round in the sight, to stand out on any background.
 */
using Solvane.Helpers;
using Solvane.Player;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>What marks the middle of the view.</summary>
public static class Crosshairs
{
    /// <summary>Below the on-screen controls and everything else, since the sight shades the view round its lens.</summary>
    private const int Order = ScreenOrder.TouchControls - 1;

    private const float AboveQuickAccess = 96;

    /// <summary>Wide and tall enough for any window.</summary>
    private const float SightSide = 2880;

    /// <summary>
    /// The white disc covers the dark one up to 2.2, which leaves a dark ring 1.3 wide.
    /// </summary>
    private static readonly Sprite Dot =
        new Sprite(8, 8).Fill(Sprite.Circle(4, 4, 3.5f), Edge).Fill(Sprite.Circle(4, 4, 2.2f), Color.White);
    /// <summary>
    /// The arms stop 6 short of the centre at 20, and the last stroke, only 0.1 long, marks the
    /// centre itself.
    /// </summary>
    private static readonly Sprite Cross = Edged("M20 5v9M20 26v9M5 20h9M26 20h9M20 20v.1");
    private static readonly Sprite Frame = Edged("M8 15V8h7M25 8h7v7M32 25v7h-7M15 32H8v-7");

    public static readonly Template Aiming = new("Crosshair", () =>
    {
        // Both modes share the one dot. The second picture differs: the cross by default, the
        // sight for SniperOptical.
        var (dot, cross, sight) = (Mark("Dot", Dot, 8), Mark("Cross", Cross, 40), Sight());
        var pictures = Layer("Crosshairs", dot, cross, sight);
        return Screen("Crosshair", Order, pictures).With(new Crosshair
        {
            crosshairsParent = pictures,
            crosshairDatas = { [CrosshairMode.Default] = new(dot, cross), [CrosshairMode.SniperOptical] = new(dot, sight) },
        });
    });

    public static readonly Template Building = new("Building Crosshair", () => Screen("Building", ScreenOrder.Hud,
        Mark("Frame", Frame, 40),
        BuildingHint().Dock(Anchors.Bottom, AboveQuickAccess)));

    /// <summary>
    /// A property, because the sprites above read it while the static fields are being set. A field
    /// declared down here would still be empty then, and the edges would come out clear.
    /// </summary>
    private static Color Edge => Color.Black.WithAlpha(0.45f);

    /// <summary>
    /// The same path is stroked at 4 and then at 2, so 1 of dark edge shows on either side of the
    /// white.
    /// </summary>
    private static Sprite Edged(string path) => new Sprite(40, 40).Stroke(path, Edge, 4).Stroke(path, Color.White, 2);

    private static SceneObject Mark(string name, Sprite sprite, float size) =>
        Icon(sprite, size, Color.White).Named(name).Dock(Anchors.Center);

    private static SceneObject BuildingHint()
    {
        // A phone gets only the advice, since the E and B keys mean nothing there.
        var advice = Label("Aim at a square of the building site");
        return PlatformHelpers.IsPhone()
            ? Chip(Icon(Icons.Hammer), advice)
            : Chip(Icon(Icons.Hammer), advice, KeyCap("E"), Label("Place"), KeyCap("B"), Label("Stop"));
    }

    private static SceneObject Sight()
    {
        // Distances are from the centre c = 1440. All of them are whole numbers, so the paths
        // built below hold no decimal separator, which would vary with the culture.
        const float c = SightSide / 2, lens = 250, gap = 12, milStep = 25, posts = 4 * milStep;
        var (rim, halo, ink) = (Color.Black.WithAlpha(0.85f), Color.White.WithAlpha(0.35f), Color.Black.WithAlpha(0.9f));
        // Four thin hairs run from the lens edge to 12 short of the centre, so the upper one goes
        // from 1190 to 1428. The gap leaves the aim point open.
        var hairs = $"M{c} {c - lens}V{c - gap}M{c} {c + gap}V{c + lens}M{c - lens} {c}H{c - gap}M{c + gap} {c}H{c + lens}";
        // Thick posts cover the hairs from 100 out to the lens edge at 250, on the left, right and
        // bottom only.
        var heavy = $"M{c - lens} {c}H{c - posts}M{c + posts} {c}H{c + lens}M{c} {c + posts}V{c + lens}";
        // Dots stand at 25, 50 and 75 in each of four directions, 12 in all. The fourth step, 100,
        // is where the posts begin.
        var dots = string.Concat(Enumerable.Range(1, 3).SelectMany(step => new[]
        {
            Sprite.Circle(c - step * milStep, c, 2), Sprite.Circle(c + step * milStep, c, 2),
            Sprite.Circle(c, c - step * milStep, 2), Sprite.Circle(c, c + step * milStep, 2),
        }));

        // The view stays as it is: the tube only shades what lies outside the lens, and nothing covers the aim point.
        var sight = new Sprite(SightSide, SightSide)
            .Fill($"M0 0H{SightSide}V{SightSide}H0Z{Sprite.Circle(c, c, lens)}", Color.Black.WithAlpha(0.6f))
            .Stroke(Sprite.Circle(c, c, lens - 14), Color.Black.WithAlpha(0.22f), 16)
            .Stroke(Sprite.Circle(c, c, lens), rim, 12)
            .Stroke(hairs, halo, 3.5f).Stroke(heavy, halo, 8).Stroke(dots, halo, 3)
            .Stroke(hairs, ink, 1.5f).Stroke(heavy, ink, 6).Fill(dots, ink)
            .Stroke(Sprite.Circle(c, c, 2), halo, 2).Fill(Sprite.Circle(c, c, 2), Theme.Bad);
        return Icon(sight, tint: Color.White).Named("Sight").Sized(SightSide, SightSide).Dock(Anchors.Center);
    }
}
