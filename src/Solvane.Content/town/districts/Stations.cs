using static Solvane.Content.Harrow.Compass;
using static Solvane.Content.Harrow.Paving;
using static Solvane.Content.Palette;

namespace Solvane.Content.Harrow;

/// <summary>The hospital, the police station and the fire station, on their forecourt north of the old town.</summary>
internal static class Stations
{
    private const float Frontage = 52;
    private const float HospitalMiddle = -26;
    private const int Beds = 4;

    /// <summary>Under the porch, before the door.</summary>
    private const float BedsOut = 1.5f, BedSpacing = 1.6f;

    /// <summary>
    /// Wide and deep enough that a citizen at its edge cannot reach whoever stands at a bed, the door or the locker; what
    /// is left of the pavement and the road beyond it are the citizens' way past.
    /// </summary>
    private const float ForecourtWidth = 18, ForecourtDepth = 6;

    /// <summary>The hospital's ground before its door, on which citizens never set foot.</summary>
    public static Rect HospitalForecourt => Area(HospitalMiddle - ForecourtWidth / 2, Frontage - ForecourtDepth,
        HospitalMiddle + ForecourtWidth / 2, Frontage);

    public static void LayOut(Site town)
    {
        Hospital(town.At(HospitalMiddle, Frontage, South));
        Police(town.At(14.5f, Frontage, South));
        Fire(town.At(42, Frontage, South));

        town.Along(Fences.Hedge, (-13, 52.6f), (5.5f, 52.6f)).Along(Fences.Hedge, (23.5f, 52.6f), (33, 52.6f));
        town.At(-3.75f, 55.5f).Solid(18.5f, 1.2f, 5, Solidity.Barrier).At(32, 0).Solid(9.5f, 1.2f, 5, Solidity.Barrier);
        town.Each(tree => tree.Cypress(), (-10.5f, 55), (3, 55), (25.8f, 55));
        town.Each(tree => tree.Tree(1.15f), (-4, 56), (-46, 55.5f));
        town.Each(lamp => lamp.StreetLamp(), (-38, 45.7f), (-14, 45.7f), (7, 45.7f), (22, 45.7f), (34, 45.7f));
        town.At(-7.5f, 51.4f, South).Bench().At(-7, 0).Bench();
    }

    private static void Hospital(Site front)
    {
        front.Build(new(26, 3, Chalk, Roof.Flat, Front.Hall) { Depth = 13, Accent = Red, Tiles = SeaGreen, HasShutters = false });
        front.Draw(pen =>
        {
            foreach (var pilaster in pen.Paint(Mint).Grounded().Row(2, 25.4f)) pilaster.Ledge(0.7f, 11.8f, 0.25f);
            pen.Paint(Mint).Up(4.75f).Ledge(24.7f, 0.75f, 0.14f).Up(3).Ledge(24.7f, 0.6f, 0.14f);
        });
        Porch(front, "HOSPITAL", Red);
        front.At(0, BedsOut / 2).Named("Hospital");

        // Taken in turn, so that those who wake one after the other stand side by side, facing the street.
        foreach (var bed in front.At(0, BedsOut).Row(Beds, BedSpacing)) bed.Mark(Place.HospitalSpawn);
        Duty(front, Place.MedicPost, Place.MedicLocker, Place.MedicBoard, "MEDICS", Red);
        front.At(11, 3.4f).Van(Chalk, Red, beacon: Blue);
        front.At(-10.8f, 0.7f).Planter(3);
        front.Up(10.3f).Draw(pen =>
        {
            pen.Paint(Chalk).At(0, 0, 0.2f).Block(4, 3.9f, 0.9f, bevel: 0.1f);
            var cross = pen.Paint(Red).Made(Finish.Luminous).At(0, 1.95f, 0.68f);
            cross.Box(0.95f, 2.9f, 0.16f).Box(2.9f, 0.95f, 0.14f);
        });
    }

    private static void Police(Site front)
    {
        front.Build(new(18, 2, PaleBlue, Roof.Mansard, Front.Hall)
        {
            Depth = 12, Accent = Navy, Tiles = Slate, HasShutters = false,
        });
        Porch(front, "POLICE", Navy);
        front.At(0, 5).Named("Police");
        Duty(front, Place.PolicePost, Place.PoliceLocker, Place.PoliceBoard, "OFFICERS", Navy);
        front.At(8.2f, 3).Car(Navy).Draw(pen =>
        {
            pen.Detail.Paint(Chalk).Up(0.68f).Box(1.65f, 0.26f, 1.8f);
            foreach (var (index, light) in pen.Detail.Made(Finish.Luminous).At(0, 1.5f, -0.2f).Row(2, 0.46f).Index())
                light.Paint(index == 0 ? Blue : Red).Block(0.45f, 0.14f, 0.22f, bevel: 0.03f);
        });
        front.At(-8.6f, 4.6f).Flagpole(Blue);
    }

    private static void Fire(Site front)
    {
        front.Build(new(18, 2, House.Brickwork, Roof.Hip, Front.Garage)
        {
            Depth = 12, Accent = Red, Tiles = Slate, Sign = "FIRE STATION", HasShutters = false,
        });
        front.At(0, 5).Named("Fire Station").At(0, -3).Lamp(4, range: 9);
        OnDuty(front.At(-2.5f, 5.2f), Place.EmergencyPost);
        front.At(-7.6f, 0.4f).Reserve(Place.EmergencyLocker, 1.2f, 0.6f);
        front.At(-7.4f, 4, 25).JobBoard(Place.EmergencyBoard, "FIRE CREW", Red).At(0, 1).Lamp(2.4f, range: 5);
        front.At(4.8f, 3.4f).FireEngine();
        front.At(7.6f, 5.8f).Hydrant();
        front.At(-11.2f, -0.4f).Build(new(4.4f, 5, House.Brickwork, Roof.Hip)
        {
            Depth = 4.4f, Accent = Red, Tiles = Slate, HasShutters = false,
        });
    }

    /// <summary>The post, locker and board that go with a job, to either side of a porch.</summary>
    private static void Duty(Site front, Place post, Place locker, Place board, string job, Color color)
    {
        OnDuty(front.At(-4.6f, 4.6f), post);
        front.At(-4.9f, 0.4f).Reserve(locker, 1.2f, 0.6f).At(0, 1).Lamp(2.4f, range: 4);
        front.At(5.2f, 1.6f).JobBoard(board, job, color).At(0, 1).Lamp(2.4f, range: 4);
    }

    /// <summary>
    /// Where the figure on duty stands: out on the forecourt, since it faces north, towards the station and those at its
    /// board, locker and door.
    /// </summary>
    private static void OnDuty(Site spot, Place post) => spot.Facing(180).Reserve(post, 0.6f, 0.6f);

    private static void Porch(Site front, string sign, Color color)
    {
        const float Width = 6.6f, Depth = 3, Height = 3.8f;
        foreach (var column in front.At(0, Depth - 0.3f).Row(2, Width - 0.6f))
            column.Post(0.35f, Height).Draw(pen => pen.Paint(Chalk).Grounded().Block(0.35f, Height, 0.35f, bevel: 0.04f));

        front.At(0, Depth / 2).Patch(Surface.RedCobbles, Width, Depth).Lamp(3, range: 7)
            .Up(Height).Solid(Width, 1.1f, Depth).Draw(pen =>
            {
                pen.Paint(color).Block(Width, 1.1f, Depth).Paint(Chalk).Up(1.1f).Block(Width + 0.3f, 0.14f, Depth + 0.3f);
                pen.At(0, 0.55f, Depth / 2).Sign(sign, Width - 1.2f, 0.9f, color);
            });
    }
}
