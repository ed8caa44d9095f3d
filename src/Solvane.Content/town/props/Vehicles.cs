/*
 * Draws cars, vans, carts and boats on a Site, with z pointing forwards and y = 0 at the ground or
 * the waterline. Road vehicles reserve a solid box, then draw a body, and cars and vans finish
 * with RunningGear for wheels, bumpers and lamps. FireEngine adds its equipment to a finished Van.
 * Boats start from Hull, and the larger two add a Mast. Sizes are repeated as plain numbers
 * between body and fittings, so a changed body means checking the parts that sit on it.
 */
namespace Solvane.Content.Harrow;

/// <summary>What is parked in the streets and moored in the harbour. Each points along z.</summary>
internal static class Vehicles
{
    extension(Site site)
    {
        public Site Car(Color color) => site.Solid(1.65f, 1.45f, 3.7f).Draw(pen =>
        {
            // The glass, roof and pillars below are derived from this pen and inherit its glossy
            // finish.
            var paint = pen.Detail.Paint(color).Made(Finish.Glossy);
            // Points are pairs of z and y, starting under the nose and running over the bonnet to
            // the tail; the first argument is the width across x.
            paint.Profile(1.62f, [(1.8f, 0.26f), (1.84f, 0.68f), (1.6f, 0.86f), (0.8f, 0.95f),
                (-1.65f, 0.95f), (-1.82f, 0.7f), (-1.8f, 0.26f)], 0.08f);
            // Starts at 0.94, a hair below the body's top at 0.95, and ends at 1.44, inside the
            // roof that begins at 1.43, so no slit shows.
            paint.Paint(Palette.Glass).At(0, 0.94f, -0.35f).Taper(1.46f, 2.3f, 0.5f, 1.24f, 1.45f);
            paint.Paint(Palette.Chalk).At(0, 1.43f, -0.35f).Block(1.32f, 0.08f, 1.56f, bevel: 0.03f);
            // The four pens share one spot and differ only in the way they face; the beams hold
            // the offsets. The first beam follows the sloping edge of the glass, and the second,
            // at z = 0.02, meets its neighbour to make the middle pillar.
            foreach (var pillar in paint.At(0, 0.94f, -0.35f).Corners(0, 0))
                pillar.Beam(new(0.71f, 0, 1.13f), new(0.6f, 0.5f, 0.71f), 0.08f)
                    .Beam(new(0.72f, 0, 0.02f), new(0.61f, 0.5f, 0.02f), 0.05f);

            RunningGear(pen.Detail, width: 1.62f, length: 3.64f, wheel: 0.31f);
        });

        /// <summary>With a beacon it is an emergency vehicle.</summary>
        public Site Van(Color color, Color stripe, Color? beacon = null) => site.Solid(1.95f, 2.2f, 4.7f).Draw(pen =>
        {
            var paint = pen.Detail.Paint(color).Made(Finish.Glossy);
            paint.Profile(1.9f, [(2.3f, 0.3f), (2.32f, 1), (1.85f, 1.28f), (1.35f, 2.15f), (-2.3f, 2.2f), (-2.3f, 0.3f)], 0.1f);
            var glass = paint.Paint(Palette.Glass);
            // The angle is that of the body's front between (1.85, 1.28) and (1.35, 2.15):
            // atan(0.5 / 0.87) is 29.9 degrees. Moving either point means working out angle and
            // position again.
            glass.At(0, 1.37f, 1.815f).Pitch(-29.9f).Pane(1.55f, 0.76f);
            // One slab, 0.03 wider than the body, goes right through it and shows as a window on
            // both sides. The stripe below works the same way.
            glass.Profile(1.93f, [(1.62f, 1.35f), (1.25f, 1.98f), (0.45f, 1.98f), (0.45f, 1.35f)]);
            foreach (var window in glass.Yaw(180).At(0, 1.4f, 2.315f).Row(2, 0.78f)) window.Pane(0.62f, 0.52f);
            paint.Paint(stripe).At(0, 1.05f, -0.2f).Box(1.93f, 0.24f, 4);
            if (beacon is { } light)
                paint.Paint(light).Made(Finish.Luminous).At(0, 2.15f, 0.9f).Block(1.1f, 0.17f, 0.28f, bevel: 0.04f);

            RunningGear(pen.Detail, width: 1.9f, length: 4.62f, wheel: 0.37f);
        });

        public Site FireEngine() => site.Van(Palette.Red, Palette.Yellow, Palette.Blue).Draw(pen =>
        {
            var steel = pen.Detail.Paint(Palette.Steel);
            // At 84 degrees the ladder lies almost flat along the roof, rising by 4.4 * cos 84°,
            // about 0.46, which takes it over the beacon.
            Ladder(steel.At(0, 2.28f, -2.6f).Pitch(84), 4.4f);
            foreach (var side in steel.Yaw(90).BothEnds())
                foreach (var shutter in side.At(0.95f, 1.25f, 0.95f).Row(2, 1.2f)) shutter.Ledge(1.05f, 0.72f, 0.02f);
        });

        public Site Handcart(Color load) => site.Solid(1.4f, 1, 2).Draw(pen =>
        {
            var wood = pen.Detail.Paint(Palette.Wood);
            wood.Up(0.55f).Taper(1.05f, 1.6f, 0.3f, 1.2f, 1.75f);
            foreach (var side in wood.BothSides())
            {
                side.Beam(new(0.45f, 0.6f, 0.7f), new(0.4f, 0.8f, 1.6f), 0.05f).At(0.45f, 0, 0.7f).Block(0.06f, 0.56f, 0.06f);
                var hub = side.Paint(Palette.DarkWood).At(0.66f, 0.48f, -0.25f).Roll(90)
                    .Torus(0.44f, 0.08f, sides: 10, tubeSides: 4);
                // Each bar spans the whole wheel, so three of them at 0, 60 and 120 degrees make
                // six spokes. Their length of 0.86 stays within the ring's 0.44 on either side.
                for (var spoke = 0; spoke < 3; spoke++) hub.Trim.Yaw(spoke * 60).Box(0.86f, 0.04f, 0.04f);
            }

            // The quarter turn makes the row run along the cart, and so the trays are stretched in
            // z to fill its width.
            foreach (var tray in wood.Up(0.82f).Yaw(90).Row(2, 0.76f)) Cargo.Tray(tray.Scaled(1, 1, 1.8f), load);
        });

        public Site RowingBoat(Color color) => site.Draw(pen =>
        {
            var boat = pen.Detail;
            Hull(boat, color, length: 4, beam: 1.5f, side: 0.5f);
            // Turned so that the row runs along the boat and each plank's long side, 1.3, spans
            // the hull.
            foreach (var thwart in boat.Paint(Palette.PaleWood).At(0, 0.42f, -0.35f).Yaw(90).Row(2, 1.2f))
                thwart.Box(0.26f, 0.04f, 1.3f);

            boat.Trim.Paint(Palette.PaleWood).Beam(new(0.3f, 0.48f, -1.5f), new(-0.2f, 0.56f, 1.2f), 0.06f, 0.03f);
        });

        public Site FishingBoat(Color color) => site.Draw(pen =>
        {
            Hull(pen, color, length: 9, beam: 3.1f, side: 1.25f);
            var cabin = pen.Paint(Palette.Chalk).At(0, 0.8f, -1.2f).Block(1.8f, 2, 2.2f);
            cabin.Paint(color).Up(2).Block(2.1f, 0.12f, 2.6f).Paint(Palette.Iron)
                .At(0.4f, 0, -0.6f).Cylinder(0.14f, 0.8f, sides: 6);
            // Two crossed boxes make four windows: the first comes out 0.03 at front and back of
            // the cabin, the second 0.03 on either side.
            cabin.Paint(Palette.Glass).Made(Finish.Lamplit).Up(1.45f).Box(1.5f, 0.55f, 2.26f).Box(1.86f, 0.55f, 1.4f);
            Mast(pen.At(0, 0.8f, 1.5f), 5.2f, boom: 2.2f);
            Cargo.Crate(pen.Detail.At(0.5f, 0.85f, -3.3f), 0.7f);
            foreach (var side in pen.Trim.Paint(Palette.Charcoal).BothSides())
                foreach (var tyre in side.At(1.52f, 0.7f, -1).Yaw(90).Row(2, 2))
                    tyre.Pitch(90).Torus(0.22f, 0.16f, sides: 8, tubeSides: 4);
        });

        public Site Yacht(Color sail) => site.Draw(pen =>
        {
            Hull(pen, Palette.Chalk, length: 7, beam: 2.3f, side: 0.85f);
            pen.Paint(Palette.Chalk).At(0, 0.55f, -0.2f).Taper(1.4f, 2.6f, 0.65f, 1.1f, 1.9f);
            Mast(pen.At(0, 0.6f, 0.9f), 8, boom: 3.6f);
            // Fits the mast and boom above: the boom ends at height 0.6 + 1.5 = 2.1 and z = 0.9 -
            // 3.6 = -2.7, just beyond the sail's corner at -2.6. Only the foresail takes the given
            // colour.
            pen.Paint(Palette.Chalk).Sheet(new(0, 2.1f, 0.8f), new(0, 8.3f, 0.85f), new(0, 2.1f, -2.6f));
            pen.Paint(sail).Sheet(new(0, 1.2f, 3.4f), new(0, 7.6f, 1), new(0.5f, 1.5f, 0.9f));
        });
    }

    /// <summary>
    /// Stands along the pen's y axis, so callers tilt the pen first. Rungs start at 0.3 and stop
    /// short of the length: 4.4 gives twelve, the last at 4.26, and 0.3 or less gives none.
    /// </summary>
    public static void Ladder(Pen foot, float length)
    {
        foreach (var stile in foot.Row(2, 0.48f)) stile.Block(0.06f, length, 0.08f);
        for (var y = 0.3f; y < length; y += 0.36f) foot.Trim.Up(y).Box(0.46f, 0.04f, 0.04f);
    }

    private static void RunningGear(Pen pen, float width, float length, float wheel)
    {
        // Raising the axle by the wheel's radius rests the tyre on the ground. A wheel starts 0.2
        // inside the body's side and is 0.24 thick, so it stands out by 0.04.
        foreach (var corner in pen.Up(wheel).Corners(width - 0.4f, length * 0.62f))
            corner.Roll(-90).Paint(Palette.Charcoal).Cylinder(wheel, 0.24f).Paint(Palette.Steel)
                .Up(0.25f).Disc(wheel * 0.55f, sides: 8);

        // Index 0 is the front and gets pale lamps and a dark grille; index 1 gets red lamps and a
        // pale plate.
        foreach (var (index, end) in pen.Ring(2, length / 2 - 0.03f).Index())
        {
            end.Paint(Palette.Steel).Up(0.3f).Ledge(width - 0.05f, 0.13f, 0.14f);
            foreach (var lamp in end.Trim.Paint(index == 0 ? Palette.Butter : Palette.Red).Up(0.53f).Row(2, width - 0.52f))
                lamp.Ledge(0.26f, 0.15f, 0.08f);

            end.Trim.Paint(index == 0 ? Palette.Charcoal : Palette.Chalk).Up(0.5f).Ledge(0.55f, 0.15f, 0.07f);
        }
    }

    private static void Mast(Pen foot, float height, float boom) => foot.Paint(Palette.Wood)
        .Cone(0.08f, height, 0.045f, sides: 5).Rod(new(0, 1.4f, 0), new(0, 1.5f, -boom), 0.05f, sides: 4);

    /// <summary>The pen is on the waterline. The hull is open, with a deck a little below its rail.</summary>
    private static void Hull(Pen pen, Color color, float length, float beam, float side)
    {
        // Half-widths and positions along the boat, as fractions of beam and length: the bow is at
        // (0, 0.5) and the stern is cut flat at -0.5.
        var plan = Outlines.From([(0, 0.5f), (0.3f, 0.33f), (0.5f, 0.05f), (0.48f, -0.3f), (0.36f, -0.5f),
            (-0.36f, -0.5f), (-0.48f, -0.3f), (-0.5f, 0.05f), (-0.3f, 0.33f)]);
        // Each strake starts on the line where the last one ended: up the outside, over the rail,
        // down the inside to the deck. With a side of 1.25 the rail is at 1.25 amidships and 1.25
        // * 1.35, about 1.69, at the bow.
        Strake(pen.Paint(color), Line(0.72f, -0.4f), Line(0.97f, 0.72f));
        Strake(pen.Paint(Palette.Chalk), Line(0.97f, 0.72f), Line(1, 1));
        Strake(pen.Paint(Palette.Wood), Line(1, 1), Line(0.92f, 1));
        Strake(pen.Paint(Palette.Chalk.Shade(0.85f)), Line(0.92f, 1), Line(0.86f, 0.55f));
        pen.Paint(Palette.PaleWood.Shade(0.85f)).Polygon(Line(0.86f, 0.55f));

        // The lines sweep up towards the bow.
        Vector3[] Line(float breadth, float height) =>
            [.. plan.Select(p => new Vector3(p.X * beam * breadth, side * height * (1 + MathF.Max(p.Y, 0) * 0.7f),
                p.Y * length * (1 + breadth) / 2))];

        // Joins points of equal index, so both lines need the same count and order; the remainder
        // closes the loop. Swapping lower and upper would turn the faces round.
        static void Strake(Pen plank, Vector3[] lower, Vector3[] upper)
        {
            for (var i = 0; i < lower.Length; i++)
                plank.Face(lower[i], lower[(i + 1) % lower.Length], upper[(i + 1) % lower.Length], upper[i]);
        }
    }
}
