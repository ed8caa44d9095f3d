/*
 * Builds the explosive barrels and the template of the fire that they are given to leave behind.
 * Barrels puts a new barrel on every barrel place of the town, and each one shares the lazily
 * drawn Drum model but has its own smoke, flames and explosion. The fire is a trigger sphere on
 * the Fire layer, which is what lets the extinguisher's shot find it.
 */
using Solvane.Misc;
using Solvane.Modding;

namespace Solvane.Content;

/// <summary>The barrels of the fuel yard, and the fire that each leaves behind.</summary>
public static class Hazards
{
    private const float BarrelRadius = 0.32f;
    private const float BarrelHeight = 0.98f;
    /// <summary>
    /// Sets both the reach of the trigger and the soot on the ground, whose side is 3 * 0.9 = 2.7.
    /// </summary>
    private const float FireRadius = 0.9f;

    private static readonly Material Soot = ParticleLooks.Puff with { Color = Color.Black.WithAlpha(0.75f) };

    private static readonly Lazy<Model> Drum = Model.Lazy("Fuel Barrel", pen =>
    {
        var steel = pen.Made(Finish.Glossy).Paint(Palette.Red);
        steel.Grounded().Cylinder(BarrelRadius - 0.015f, BarrelHeight - 0.02f);
        // The top hoop starts at 0.945 and is 0.035 high, so it ends exactly at BarrelHeight,
        // where the cap sits.
        foreach (var height in (float[])[0, 0.3f, 0.65f, BarrelHeight - 0.035f])
            steel.Shaded(0.8f).Up(height).Cylinder(BarrelRadius, 0.035f, bevel: 0.01f);

        pen.Paint(Palette.Steel).Made(Finish.Metal).At(0.17f, BarrelHeight, 0.05f).Cylinder(0.045f, 0.025f);
        // The signs are centred at 0.49 and reach 0.135 up and down, from 0.355 to 0.625, which
        // just fits between the hoops at 0.3 and 0.65.
        foreach (var side in pen.Up(0.49f).Ring(3, radius: BarrelRadius - 0.02f)) DrawWarning(side);
    });

    private static readonly Lazy<Model> Remains = Model.Lazy("Burnt Barrel", pen =>
    {
        var charred = pen.Paint(Palette.Charcoal);
        pen.Made(Soot).Paint(Color.White).Up(0.04f).Pitch(-90).Panel(3 * FireRadius, 3 * FireRadius);
        charred.Cylinder(BarrelRadius, 0.12f);
        // The shards start at 0.1, a little below the stub's top at 0.12, so that no gap shows
        // between them.
        foreach (var shard in charred.Ring(7, radius: BarrelRadius - 0.02f))
            shard.Up(0.1f).Pitch(28).Extrude(0.015f, [(-0.13f, 0), (0.13f, 0), (0.04f, 0.26f)]);
    });

    public static Template Fire { get; } = new("Fire", () =>
    {
        var fire = new SceneObject("Fire") { Layer = Layers.Fire }.With(
            new NetworkIdentity(),
            new ModObjectView(),
            new SphereCollider { Radius = FireRadius, Center = Vector3.Up * 0.4f, IsTrigger = true },
            new Light { Kind = LightKind.Lamp, Color = Palette.Orange, Range = 6 });
        var flames = FireEffects.Flames(radius: 0.5f).RisingFrom(fire, height: 0.38f);
        // The parts are set one by one, so that the whole fire burns as soon as a copy is enabled,
        // with no call to Play.
        foreach (var part in flames.Object.FindAllInChildren<ParticleSystem>(includeInactive: true)) part.PlaysWhenEnabled = true;

        var remains = Remains.Value.NewObject();
        remains.Get<MeshRenderer>().Shadows = ShadowCasting.Off;
        return fire.WithChildren(remains).With(new FireView { triggerArea = fire.Add<TriggerArea>(), fireFX = flames });
    });

    /// <summary>
    /// The query is lazy: going through the result twice would build a second set of barrels.
    /// </summary>
    public static IEnumerable<SceneObject> Barrels() => TownPlaces.All(Place.Barrel).Select(spot => spot.Put(Barrel()));

    private static SceneObject Barrel()
    {
        var barrel = new SceneObject("Fuel Barrel",
            new NetworkIdentity(),
            new ModObjectView(),
            BoxCollider.Around(Drum.Value.Mesh.Bounds));
        var view = barrel.Add(new ExplossiveBarrelView
        {
            barrelRenderer = barrel.Add(Drum.Value.NewRenderer(isStill: true)),
            fireTemplate = Fire,
            smokeFX = FireEffects.Smoke().RisingFrom(barrel, BarrelHeight),
            fireFX = FireEffects.Flames(radius: 0.18f).RisingFrom(barrel, BarrelHeight),
            explosionFx = FireEffects.Explosion().RisingFrom(barrel, BarrelHeight / 2),
        });
        view.onExplosion.Add(() => Sounds.Explosion.Post(barrel));
        return barrel;
    }

    /// <summary>A flame on a yellow diamond.</summary>
    private static void DrawWarning(Pen pen)
    {
        pen.Paint(Palette.Yellow).Extrude(0.03f, [(0, -0.135f), (0.125f, 0), (0, 0.135f), (-0.125f, 0)]);
        // Extruded deeper than the diamond, 0.036 against 0.03, or the flame would lie level with
        // the yellow and not show clearly.
        pen.Paint(Palette.Charcoal).Extrude(0.036f,
            [(0, -0.06f), (0.04f, -0.04f), (0.045f, 0), (0.005f, 0.08f), (-0.012f, 0.02f), (-0.032f, 0.035f), (-0.045f, -0.03f)]);
    }
}
