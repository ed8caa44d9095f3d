/*
 * Builds the mole from quay slabs, walls and ropes, and sets the lighthouse on its end at (0,
 * -102). LayOut does the placing and hands Tower, Breakwater and the lazily built Beams to the
 * site as things to draw or spin. Tower, the gulls and the beams take their heights from Shaft,
 * while the mole's outline is written out as plain coordinates in LayOut.
 */
using static Solvane.Content.Harrow.Compass;
using static Solvane.Content.Harrow.Paving;
using static Solvane.Content.Palette;

namespace Solvane.Content.Harrow;

/// <summary>The mole that shelters the harbour, and the lighthouse at its end, in line with Harbour Walk.</summary>
internal static class Lighthouse
{
    private const float Shaft = 19;
    private const int Bands = 5;

    private static readonly Material Beacon =
        new() { Name = "Beacon", Gloss = 0.6f, Emission = Lamplight.Shade(0.25f), NightGlow = Color.White };

    private static readonly Material Beam =
        new() { Name = "Beam", Blending = Blending.Additive, NightGlow = Lamplight, IsTwoSided = true };

    /// <summary>
    /// Built when first asked for and then kept, so the mesh is made once.
    /// </summary>
    private static readonly Lazy<Model> Beams = new(DrawBeams);

    public static void LayOut(Site town)
    {
        // The walls, ropes and stone parapet trace the slabs' edges by hand: ropes run 0.3 and the
        // parapet 0.4 inside them. Whoever moves a slab must move these lines and the breakwater
        // too.
        town.Slab(Area(-24, -104, -18, -64), Surface.Quay).Slab(Area(-18, -104, -7, -98), Surface.Quay)
            .Slab(Area(-7, -108, 7, -94), Surface.Quay)
            .Along(Masonry.QuayWall, (-18, -64), (-18, -98), (-7, -98), (-7, -94), (7, -94), (7, -108),
                (-7, -108), (-7, -104), (-24, -104), (-24, -48))
            .Along(Fences.Ropes, (-18.3f, -63.7f), (-18.3f, -98.3f), (-6.7f, -98.3f), (-6.7f, -94.3f), (6.7f, -94.3f))
            .Along(Fences.StoneWall, (6.6f, -94.4f), (6.6f, -107.6f), (-6.6f, -107.6f),
                (-6.6f, -103.6f), (-23.6f, -103.6f), (-23.6f, -51));
        town.Each(lamp => lamp.StreetLamp(), (-22.7f, -72), (-22.7f, -88), (-21, -102.7f));
        town.At(-22.7f, -80, East).Bench();
        town.At(-13, -102.7f).Bench();
        // Each At counts from the one before, so (-5, -100) and then (5, -2) brings the gulls back
        // over the tower at (0, -102).
        town.At(-5, -100).Named("Lighthouse").Mark(Place.SeaSound).At(5, -2).Up(Shaft + 9).WheelingGulls();
        town.At(0, -102).SolidRound(3.3f, Shaft).Draw(Tower).At(0, 4.5f).Lamp(3, range: 9);

        // The lantern's glass reaches from 1.2 to 3.2 above the shaft, so 2.2 sends the beams out
        // from its middle.
        town.At(0, -102).Up(Shaft + 2.2f).Spin(Beams, Vector3.Up * 24);

        var sea = town.Up(Island.SeaLevel);
        sea.Along(Breakwater, (-25.2f, -83), (-25.2f, -105.4f), (-8, -105.4f), (-8, -109.4f), (8.4f, -109.4f), (8.4f, -95));
    }

    private static void Breakwater(Site middle, float length)
    {
        const float Spacing = 2.4f;
        // The cast rounds down and the 1 adds the closing rock: a length of 22.4 gives 9 + 1 = 10
        // rocks over 21.6. A stretch shorter than the spacing still gets one.
        foreach (var rock in middle.Row((int)(length / Spacing) + 1, Spacing)) rock.Boulder(rock.Dice().Range(1.1f, 1.7f));
    }

    public static void Tower(Pen foot)
    {
        const int Sides = 16;
        foot.Paint(Stone).Grounded().Lathe(Sides, (3.4f, 0), (3.3f, 1.1f), (3, 1.3f));
        for (var band = 0; band < Bands; band++)
        {
            // Shaft is a float, so the division keeps its fraction: band 1 runs from 3.8 to 7.6.
            var (from, to) = (Shaft * band / Bands, Shaft * (band + 1) / Bands);
            foot.Paint(band % 2 == 0 ? Chalk : Red).Smooth().Lathe(Sides, (RadiusAt(from), from), (RadiusAt(to), to));
            // The 3 degrees follow the wall, which draws in by 1.1 over a height of 19. The 0.04
            // allows for the flat sides, which lie nearer the axis than the corners.
            var sill = foot.At(0, from + 1.3f, RadiusAt(from + 1.3f) - 0.04f).Pitch(-3);
            // The lowest band has the door instead of a window.
            if (band > 0) Openings.Glazing(sill, 0.5f, 1, isLit: true, across: 1);
        }

        foot.Paint(Stone).At(0, 0, 2.8f).Block(2, 3, 1.2f);
        Openings.Door(foot.At(0, 0, 3.4f), Navy);

        // Starts below the shaft's top at the top's radius, just inside the wall, so no gap shows
        // under the gallery.
        var gallery = foot.Up(Shaft).Paint(Chalk).Lathe(Sides, (1.9f, -0.8f), (2.9f, 0), (2.9f, 0.25f), (0, 0.25f));
        gallery.Paint(Iron).Up(1.25f).Torus(2.75f, 0.1f, Sides, tubeSides: 3);
        foreach (var post in gallery.Paint(Iron).Ring(Sides, 2.7f)) post.Block(0.07f, 1.25f, 0.07f);

        gallery.Paint(Red).Lathe(8, (1.65f, 0.25f), (1.65f, 1.2f), (0, 1.2f));
        gallery.Paint(Butter).Made(Beacon).Lathe(8, (1.5f, 1.2f), (1.5f, 3.2f));
        // Half of the 45 degrees between bars, which turns them to the corners of the lantern.
        foreach (var bar in gallery.Paint(Iron).Yaw(22.5f).Ring(8, 1.5f)) bar.Block(0.11f, 3.2f, 0.11f);
        gallery.Paint(Red).Lathe(8, (0, 3.2f), (1.95f, 3.2f), (1.3f, 4.2f), (0.2f, 4.9f), (0, 6.2f));
    }

    /// <summary>Two wedges of light, which fade towards their edges and their ends.</summary>
    private static Model DrawBeams()
    {
        const float Reach = 70, Spread = 5, Core = 0.6f;
        var draft = new MeshDraft();
        foreach (var way in new[] { Vector3.Forward, -Vector3.Forward })
        {
            var core = Glow(way * Reach * Core, 0.1f);
            // Two flat wedges cross along each beam, so that it doesn't vanish when one of them is
            // seen edge on.
            foreach (var across in new[] { Vector3.Up, Vector3.Right })
            {
                var (one, other) = (Glow(way * Reach + across * Spread, 0), Glow(way * Reach - across * Spread, 0));
                // Goes right round the core, with the first rim point repeated to close the shape.
                // Strength falls from 0.35 at the lamp to 0.1 at 42 out and 0 at the far corners.
                draft.Add([core, one, Glow(Vector3.Zero, 0.35f), other, one], Beam);
            }
        }

        return draft.Finish("Lighthouse beams");

        static Corner Glow(Vector3 point, float strength) => new(point, Vector3.Up, Color.White.WithAlpha(strength));
    }

    private static float RadiusAt(float height) => Maths.Blend(3, 1.9f, height / Shaft);
}
