/*
 * Furnishes streets with lamps, seats, posts, café tables, bunting and flags. Most extensions
 * claim their ground with Solid or Post before drawing; Bunting hangs overhead and claims none.
 * Lantern and Parasol take a bare pen, so that other things can carry them, as StreetLamp and
 * CafeTable do. Nearly all shapes are lathed from pairs of radius and height, listed from the foot
 * upwards.
 */
namespace Solvane.Content.Harrow;

/// <summary>What stands in the streets.</summary>
internal static class StreetFurniture
{
    private static readonly Color[] Festive =
        [Palette.Red, Palette.Yellow, Palette.Chalk, Palette.Blue, Palette.SeaGreen, Palette.Orange];

    public static void Lantern(Pen foot)
    {
        foot.Paint(Palette.Butter).Made(Finish.Lamplit).Lathe(4, (0.15f, 0.05f), (0.27f, 0.5f));
        foot.Detail.Paint(Palette.Iron).Lathe(4, (0, -0.08f), (0.19f, 0.06f))
            .Lathe(4, (0, 0.5f), (0.36f, 0.5f), (0.07f, 0.7f), (0, 0.86f));
    }

    public static void Parasol(Pen foot, Color color, float radius = 1.4f)
    {
        const int Panels = 8;
        foot.Paint(Palette.Chalk).Up(-0.2f).Cylinder(0.03f, 2.95f, sides: 4);
        // Half the outer edge of a panel, so that neighbours meet at their corners: 1.4 ×
        // tan(22.5°) ≈ 0.58. The radius is therefore measured to the middle of an edge, and the
        // corners reach a little further.
        var half = radius * MathF.Tan(MathF.PI / Panels);
        foreach (var (index, panel) in foot.Up(2.2f).Ring(Panels).Index())
        {
            // The colours alternate cleanly round the ring only while the number of panels is
            // even.
            var cloth = panel.Paint(index % 2 == 0 ? color : Palette.Chalk);
            cloth.Sheet(new(0, 0.5f, 0), new(-half, 0, radius), new(half, 0, radius));
            // A strip that hangs 0.13 down from the outer edge of the panel.
            cloth.At(0, 0, radius).Sheet(new(-half, 0, 0), new(-half, -0.13f, 0), new(half, -0.13f, 0), new(half, 0, 0));
        }
    }

    extension(Site site)
    {
        // The light at 3.6 has to stay inside the glass, which spans 3.45 to 3.9 once the lantern
        // stands on the pole at 3.4. Move the two together.
        public Site StreetLamp() => site.Post(0.25f).Lamp(3.6f, range: 9).Draw(pen =>
        {
            var iron = pen.Paint(Palette.Iron).Lathe(4, (0.075f, 0), (0.055f, 3.4f));
            iron.Detail.Lathe(6, (0.19f, 0), (0.12f, 0.3f), (0.11f, 0.95f), (0.04f, 1.08f));
            pen.Trim.Paint(Palette.Iron).Up(3.1f).Box(0.6f, 0.04f, 0.04f);
            Lantern(pen.Up(3.4f));
        });

        public Site Bench() => site.Solid(1.8f, 0.8f, 0.6f).Draw(pen =>
        {
            var slats = pen.Detail.Paint(Palette.Wood.Shade(1.1f));
            // Slats 0.14 deep at steps of 0.16 leave gaps of 0.02.
            for (var i = 0; i < 3; i++) slats.At(0, 0.45f, 0.2f - i * 0.16f).Mottled().Box(1.8f, 0.04f, 0.14f);
            // The upper board sits 0.03 further back for 0.18 of height, close to the 10 degrees
            // by which both lean.
            for (var i = 0; i < 2; i++) slats.At(0, 0.64f + i * 0.18f, -0.22f - i * 0.03f).Pitch(-10).Box(1.8f, 0.15f, 0.04f);
            foreach (var end in slats.Paint(Palette.Iron).Row(2, 1.5f))
            {
                // The outline of one end, as depth and height: front leg, seat, back rest, then
                // the rear leg and the underside. Its seat line at 0.43 is just where the slats'
                // lower faces lie.
                end.Profile(0.06f, [(0.27f, 0), (0.25f, 0.43f), (-0.21f, 0.43f), (-0.28f, 0.9f), (-0.33f, 0.9f), (-0.3f, 0),
                    (-0.22f, 0), (-0.18f, 0.34f), (0.17f, 0.34f), (0.2f, 0)]);
            }
        });

        public Site Bin() => site.Post(0.5f, 0.9f).Draw(pen =>
            pen.Detail.Paint(Palette.Pine).Grounded()
                .Lathe(8, (0.22f, 0), (0.26f, 0.75f), (0.3f, 0.75f), (0.28f, 0.85f), (0.2f, 0.85f), (0, 0.4f)));

        public Site Bollard() => site.Post(0.22f, 0.9f).Draw(pen =>
            pen.Detail.Paint(Palette.Iron).Lathe(6, (0.12f, 0), (0.09f, 0.7f), (0.13f, 0.76f), (0.09f, 0.88f), (0, 0.92f)));

        public Site PillarBox() => site.Post(0.55f, 1.5f).Draw(pen =>
        {
            var body = pen.Detail.Paint(Palette.Red).Made(Finish.Glossy).Grounded();
            body.Lathe(10, (0.3f, 0), (0.3f, 0.2f), (0.26f, 0.22f), (0.26f, 1.25f), (0.32f, 1.28f), (0.24f, 1.42f), (0, 1.48f));
            body.Trim.Paint(Palette.Charcoal).At(0, 1.08f, 0.2f).Ledge(0.24f, 0.05f, 0.07f)
                .Paint(Palette.Chalk).Up(-0.35f).Ledge(0.16f, 0.22f, 0.06f);
        });

        public Site Hydrant() => site.Post(0.3f, 0.8f).Draw(pen =>
        {
            var iron = pen.Detail.Paint(Palette.Red)
                .Lathe(6, (0.17f, 0), (0.12f, 0.08f), (0.12f, 0.58f), (0.16f, 0.6f), (0.1f, 0.74f), (0, 0.8f));
            // One rod right through the body gives a cap on both sides, since 0.2 is more than the
            // body's radius of 0.12.
            iron.Paint(Palette.Brass).Rod(new(-0.2f, 0.45f, 0), new(0.2f, 0.45f, 0), 0.06f);
        });

        /// <summary>A round table with chairs, under a parasol.</summary>
        public Site CafeTable(Color color) => site.Solid(1.9f, 0.8f, 0.9f).Draw(pen =>
        {
            var table = pen.Detail.Paint(Palette.Chalk)
                .Lathe(10, (0.25f, 0), (0.04f, 0.06f), (0.04f, 0.7f), (0.48f, 0.71f), (0.48f, 0.75f), (0, 0.75f));
            Parasol(table, color);
            // The turn puts the two chairs along x, the long side of the collider. In a seat's own
            // frame +z leads away from the table, so the back rest is at +0.2.
            foreach (var seat in table.Paint(Palette.Wood).Yaw(90).Ring(2, 0.8f))
            {
                seat.Up(0.43f).Block(0.42f, 0.04f, 0.42f).At(0, 0.22f, 0.2f).Block(0.42f, 0.22f, 0.03f);
                foreach (var side in seat.Trim.Paint(Palette.Iron).BothSides())
                    side.Beam(new(0.19f, 0, -0.2f), new(0.19f, 0.85f, 0.23f), 0.03f)
                        .Beam(new(0.19f, 0, 0.22f), new(0.19f, 0.43f, -0.18f), 0.03f);

                // Reaches back from the chair on to the table: 0.8 - 0.55 = 0.25 from its centre,
                // at the height of its top, 0.75.
                seat.Trim.Paint(color).At(0.1f, 0.75f, -0.55f).Cone(0.035f, 0.09f, 0.05f, sides: 5);
            }
        });

        /// <summary>A line of pennants that sags between two walls, along x.</summary>
        public Site Bunting(float span, float height) => site.Draw(pen =>
        {
            // Rounds down, so a span of 7 carries 11 flags and one shorter than 0.6 carries none.
            var flags = (int)(span / 0.6f);
            var cord = pen.Detail.Up(height);
            cord.Trim.Paint(Palette.Iron).Tube(0.012f, 3, [.. Enumerable.Range(0, 9).Select(i => Hung(i / 8f))]);
            for (var i = 0; i < flags; i++)
            {
                // A flag takes the middle 70 percent of its share of the line, which leaves gaps
                // between neighbours. Both upper corners come from Hung, as the cord does, so
                // flags follow its sag.
                var (from, to) = (Hung((i + 0.15f) / flags), Hung((i + 0.85f) / flags));
                cord.Paint(Festive[i % Festive.Length]).Sheet(from, to, (from + to) / 2 + new Vector3(0, -0.48f, i % 3 * 0.06f));
            }

            // A parabola that is zero at both walls and deepest halfway, at 0.075 of the span: 0.6
            // for a span of 8.
            Vector3 Hung(float t) => new((t - 0.5f) * span, -0.3f * span * t * (1 - t), 0);
        });

        public Site Flagpole(Color color) => site.Post(0.2f).Draw(pen =>
        {
            var pole = pen.Detail.Paint(Palette.Chalk).Cone(0.08f, 8, 0.04f, sides: 6);
            pole.Paint(Palette.Brass).Up(8.05f).Sphere(0.1f, sides: 6);
            for (var fold = 0; fold < 5; fold++)
            {
                // One strip's far edge is the next one's near edge, so the cloth has no open
                // seams.
                var (from, to) = (Edge(fold), Edge(fold + 1));
                pole.Paint(fold == 1 ? Palette.Chalk : color).Up(6.7f)
                    .Sheet(from, from + Vector3.Up * 1.15f, to + Vector3.Up * 1.15f, to);
            }

            // Even edges lie at z = 0 and odd ones at 0.14, which makes the ripple. The droop
            // grows with the square of the distance, to 0.3 at the fifth edge.
            static Vector3 Edge(int fold) => new(fold * 0.38f, -fold * fold * 0.012f, fold % 2 * 0.14f);
        });
    }
}
