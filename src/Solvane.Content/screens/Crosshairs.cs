using Solvane.Helpers;
using Solvane.Player;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>What marks the middle of the view.</summary>
public static class Crosshairs
{
    /// <summary>Below the on-screen controls and everything else, since the scope blacks out the view.</summary>
    private const int Order = ScreenOrder.TouchControls - 1;

    private const float AboveQuickAccess = 96;
    private const float ScreenHeight = 720;

    /// <summary>Wide enough for any window.</summary>
    private const float ScopeWidth = 4 * ScreenHeight;

    private static readonly Sprite Dot =
        new Sprite(8, 8).Fill(Sprite.Circle(4, 4, 3.5f), Edge).Fill(Sprite.Circle(4, 4, 2.2f), Color.White);
    private static readonly Sprite Cross = Edged("M20 5v9M20 26v9M5 20h9M26 20h9M20 20v.1");
    private static readonly Sprite Frame = Edged("M8 15V8h7M25 8h7v7M32 25v7h-7M15 32H8v-7");

    public static readonly Template Aiming = new("Crosshair", () =>
    {
        var (dot, cross, scope) = (Mark("Dot", Dot, 8), Mark("Cross", Cross, 40), Scope());
        var pictures = Layer("Crosshairs", dot, cross, scope);
        return Screen("Crosshair", Order, pictures).With(new Crosshair
        {
            crosshairsParent = pictures,
            crosshairDatas = { [CrosshairMode.Default] = new(dot, cross), [CrosshairMode.SniperOptical] = new(dot, scope) },
        });
    });

    public static readonly Template Building = new("Building Crosshair", () => Screen("Building", ScreenOrder.Hud,
        Mark("Frame", Frame, 40),
        BuildingHint().Dock(Anchors.Bottom, AboveQuickAccess)));

    private static Color Edge => Color.Black.WithAlpha(0.45f);

    private static Sprite Edged(string path) => new Sprite(40, 40).Stroke(path, Edge, 4).Stroke(path, Color.White, 2);

    private static SceneObject Mark(string name, Sprite sprite, float size) =>
        Icon(sprite, size, Color.White).Named(name).Dock(Anchors.Center);

    private static SceneObject BuildingHint()
    {
        var advice = Label("Aim at a square of the building site");
        return PlatformHelpers.IsPhone()
            ? Chip(Icon(Icons.Hammer), advice)
            : Chip(Icon(Icons.Hammer), advice, KeyCap("E"), Label("Place"), KeyCap("B"), Label("Stop"));
    }

    private static SceneObject Scope()
    {
        const float lensRadius = 335;
        var (x, y) = (ScopeWidth / 2, ScreenHeight / 2);

        // The tube is one ring, thick enough to reach the far corners.
        var sight = new Sprite(ScopeWidth, ScreenHeight)
            .Stroke(Sprite.Circle(x, y, lensRadius + x / 2), Color.Black, x)
            .Stroke(Sprite.Circle(x, y, lensRadius - 8), Edge, 18)
            .Stroke($"M{x} 0V{ScreenHeight}M{x - y} {y}H{x + y}", Color.Black, 1.2f)
            .Stroke($"M{x} {y + 140}V{ScreenHeight}M{x - y} {y}H{x - 140}M{x + 140} {y}H{x + y}", Color.Black, 5)
            .Fill(Sprite.Circle(x, y, 2.5f), Theme.Bad);
        return Icon(sight, tint: Color.White).Named("Scope").Sized(ScopeWidth, ScreenHeight).Dock(Anchors.Center);
    }
}
