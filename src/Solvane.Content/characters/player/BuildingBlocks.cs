/*
 * Makes the templates of four placeable blocks and the trigger areas that mark where blocks go.
 * Block pairs a drawing method with a box collider, and both take their footprint from the slot's
 * side, so a block fits its slot. The collider's height comes from the table, not from the
 * drawing, so the two have to be changed together.
 */
namespace Solvane.Content;

/// <summary>What a player can put up at the building site, and the slots that take it.</summary>
public static class BuildingBlocks
{
    private const float Side = TownPlaces.SlotSize;
    private const float StepHeight = 0.25f;

    public static readonly Template[] All =
    [
        Block("Brick Block", Bricks, height: 1),
        Block("Timber Deck", Deck, height: StepHeight),
        Block("Planter", Planter, height: 0.6f),
        Block("Hut", Hut, height: 2.2f),
    ];

    /// <summary>
    /// Gives one slot for each building place in the town, with that place's position and rotation.
    /// </summary>
    public static SceneObject Slots() => new SceneObject("Building Slots").WithChildren(
        TownPlaces.All(Place.BuildingSlot).Select(spot => Slot().At(spot.Position, spot.Rotation)));

    private static SceneObject Slot() =>
        new("Building Slot", new BoxCollider { Size = new Vector3(Side, 0.1f, Side), IsTrigger = true })
            { Layer = Layers.BuildingArea };

    private static Template Block(string name, Action<Pen> draw, float height)
    {
        // Made outside the template's lambda, so that the objects of one kind share a single model
        // instead of drawing it anew.
        var model = Model.Lazy(name, pen => draw(pen.Grounded()));
        // Raising the centre by half the height rests the box on the ground: a height of 2.2 spans
        // 0 to 2.2.
        return new Template(name, () => model.Value.NewObject()
            .With(new BoxCollider { Center = Vector3.Up * height / 2, Size = new Vector3(Side, height, Side) }));
    }

    private static void Bricks(Pen pen)
    {
        // Four courses of 0.25 make up the height of 1 that the table gives the collider.
        for (var course = 0; course < 4; course++)
        {
            var layer = pen.Up(course * StepHeight).Yaw(course * 90).Paint(course % 2 == 0 ? Palette.Brick : Palette.Terracotta);
            // Two halves of four bricks, each a quarter by a half of the side, fill the course;
            // the quarter turn per course crosses the joints.
            foreach (var half in layer.Row(2, Side / 2))
                foreach (var brick in half.Yaw(90).Row(4, Side / 4))
                    brick.Block(Side / 4, StepHeight, Side / 2, bevel: 0.02f);
        }
    }

    private static void Deck(Pen pen)
    {
        // Joists of 0.19 and planks of 0.06 add up to the step height of 0.25.
        foreach (var joist in pen.Paint(Palette.DarkWood).Yaw(90).Row(3, 0.85f)) joist.Block(0.16f, 0.19f, Side - 0.04f);
        foreach (var plank in pen.Paint(Palette.PaleWood).Up(0.19f).Row(8, Side / 8))
            plank.Block(0.235f, 0.06f, Side, bevel: 0.01f);
    }

    private static void Planter(Pen pen)
    {
        pen.Paint(Palette.Stone).Block(Side, 0.6f, Side, bevel: 0.06f);
        pen.Paint(Palette.Earth).Up(0.6f).Block(Side - 0.35f, 0.02f, Side - 0.35f);
        foreach (var bush in pen.Paint(Palette.Leaf).Up(0.85f).Corners(0.75f, 0.75f)) bush.Lump(0.45f);
        foreach (var flower in pen.Paint(Palette.Rose).Up(1.22f).Ring(6, radius: 0.55f)) flower.Lump(0.09f);
    }

    private static void Hut(Pen pen)
    {
        pen.Paint(Palette.Butter).Block(Side - 0.1f, 2.2f, Side - 0.1f, bevel: 0.04f);
        // The roof starts where the walls end, at 2.2, and so rises above the collider.
        pen.Paint(Palette.Terracotta).Up(2.2f).Taper(Side, Side, 0.8f, 0.1f, 0.1f);
        pen.Paint(Palette.SeaGreen).At(0, 0, Side / 2 - 0.05f).Block(0.8f, 1.8f, 0.08f, bevel: 0.02f);
        // The unturned wall has the door, so the windows go on the other three.
        foreach (var wall in new[] { pen.Yaw(90), pen.Yaw(180), pen.Yaw(270) })
        {
            var window = wall.At(0, 1.35f, Side / 2 - 0.05f);
            window.Paint(Palette.Chalk).Box(0.8f, 0.8f, 0.05f);
            // Deeper than the chalk panel (0.08 against 0.05), so the pane isn't buried in it; the
            // chalk shows as a rim 0.08 wide.
            window.Paint(Palette.Glass).Made(Finish.Lamplit).Box(0.64f, 0.64f, 0.08f);
        }
    }
}
