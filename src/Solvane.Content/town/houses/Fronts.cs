/*
 * Draws the street side of a ground floor, chosen by House.Front. Draw hands the pen, at the
 * middle of the front's foot, to one method for each kind of front. These take windows, doors and
 * lanterns from Openings, and share Awning and Signboard. Depths along z are small steps outwards
 * from the wall, so that each layer lies clear of the one behind it.
 */
namespace Solvane.Content.Harrow;

/// <summary>Draws the ground floor that a house shows to the street.</summary>
internal static class Fronts
{
    private static readonly Material ShopLight = Finish.Lamplit with { NightGlow = Color.Hex(0xD89A48) };
    private static readonly Color[] Wares =
        [Palette.Peach, Palette.Butter, Palette.Rose, Palette.Mint, Palette.PaleBlue, Palette.Ochre];

    public static void Draw(Pen front, House house)
    {
        // There is no default, so a Front without a case here gets no ground floor and raises no
        // error.
        switch (house.Front)
        {
            case Front.Home: Home(front, house); break;
            case Front.Shop: Shop(front, house); break;
            case Front.Open: Open(front, house); break;
            case Front.Hall: Hall(front, house); break;
            case Front.Garage: Garage(front, house); break;
        }
    }

    /// <summary>Striped cloth that slopes out and down from the pen, with a scalloped edge.</summary>
    public static void Awning(Pen top, float width, float reach, Color color)
    {
        // The count is odd, so both outer stripes have the awning's own colour: a width of 9 gives
        // 10 * 2 + 1 = 21. Below 0.9 there is a single stripe.
        var stripes = (int)(width / 0.9f) * 2 + 1;
        var (half, drop) = (width / stripes / 2, -reach * 0.38f);
        foreach (var (index, stripe) in top.Row(stripes, 2 * half).Index())
        {
            var cloth = stripe.Paint(index % 2 == 0 ? color : Palette.Chalk);
            cloth.Sheet(new(-half, 0, 0), new(-half, drop, reach), new(half, drop, reach), new(half, 0, 0));
            cloth.At(0, drop, reach).Sheet(
                new(-half, 0, 0), new(-half, -0.16f, 0), new(-half / 2, -0.25f, 0), new(half / 2, -0.25f, 0),
                new(half, -0.16f, 0), new(half, 0, 0));
        }

        // A triangle closes each end between the slope and the wall.
        foreach (var side in top.Paint(color).Row(2, width)) side.Sheet(Vector3.Zero, new(0, drop, reach), new(0, drop, 0));
    }

    private static void Home(Pen front, House house)
    {
        var dice = front.Dice();
        var bays = Walls.BaysIn(house.Width);
        // An odd number of bays has its door in the middle, as bay 2 of 5; an even number has no
        // middle bay, so the dice choose.
        var doorway = bays % 2 == 1 ? bays / 2 : dice.Range(0, bays);
        foreach (var (index, bay) in front.Row(bays, (house.Width - 0.4f) / bays).Index())
        {
            if (index != doorway) Openings.Window(bay.Up(1.1f), house);
            else Openings.Door(bay, dice.Chance(0.6f) ? house.Accent : Palette.DarkWood);
        }

        // Negative x is the right-hand end as seen from the street.
        if (dice.Chance(0.45f)) Plants.Creeper(front.At(0.3f - house.Width / 2, 0, 0.05f), house.GroundFloorHeight + 0.4f);
    }

    private static void Shop(Pen front, House house)
    {
        const float DoorBay = 1.6f;
        var joinery = front.Shadowless.Paint(house.Accent);
        var width = house.Width - 0.8f;
        // For a house 10.5 wide, width is 9.7 and display (9.7 - 1.6) / 2 - 0.4 = 3.65. The
        // windows then stand 2.675 from the middle, and their inner edges at 0.85 clear the door
        // bay's 0.8.
        var display = (width - DoorBay) / 2 - 0.4f;
        joinery.Grounded().Ledge(width, house.GroundFloorHeight - 0.2f, 0.09f);

        // The joinery is 0.09 deep, so this pen lies on its outer surface, and the offsets below
        // count from there.
        var face = front.At(0, 0, 0.09f);
        face.Paint(house.Accent.Shade(0.75f)).At(0, 0, 0.02f).Pane(1.2f, 2.6f);
        Openings.Glazing(face.At(0, 0.9f, 0.02f), 0.8f, 1.45f, isLit: true, across: 1, ShopLight);
        foreach (var window in face.Up(0.75f).Row(2, DoorBay + display + 0.1f))
        {
            Openings.Glazing(window, display, 1.8f, isLit: true, across: 1, ShopLight);
            Display(window.Detail.Shadowless.At(0, 0, 0.07f), display);
            window.Trim.Paint(house.Accent.Shade(0.8f)).At(0, -0.6f, 0.015f).Pane(display, 0.38f);
        }

        // The awning starts 0.08 below the lower edge of the signboard, which would otherwise be
        // hidden behind the cloth.
        Awning(face.Detail.Up(house.GroundFloorHeight - 1.02f), width - 0.2f, 1.25f, house.Accent);
        Signboard(face.Up(house.GroundFloorHeight - 0.6f), house, 0.68f);
    }

    /// <summary>Two shelves of wares, as flat as the glass that they seem to be behind.</summary>
    private static void Display(Pen sill, float width)
    {
        foreach (var shelf in new[] { sill, sill.Up(0.6f) })
        {
            shelf.Paint(Palette.Wood).Pane(width, 0.05f);
            foreach (var place in shelf.Up(0.05f).Row((int)(width / 0.42f), 0.4f))
            {
                // The dice come from each ware's own place, so neighbours differ. At most 0.32
                // wide and 0.42 high, a ware fits its 0.4 spacing and stays under the upper shelf.
                var dice = place.Dice();
                var (half, height) = (dice.Range(0.1f, 0.16f), dice.Range(0.2f, 0.42f));
                // One entry in three narrows the top to a bottle's neck; the other two leave it as
                // wide as the body.
                var neck = half * dice.Pick([1, 1, 0.35f]);
                place.Paint(dice.Pick(Wares).Shade(0.85f)).Face(
                    new(half, 0, 0), new(half, height * 0.6f, 0), new(neck, height, 0),
                    new(-neck, height, 0), new(-half, height * 0.6f, 0), new(-half, 0, 0));
            }
        }
    }

    private static void Open(Pen front, House house)
    {
        var joinery = front.Paint(house.Accent).Grounded();
        // The outer faces end 0.01 inside the house's width, so they do not lie in one plane with
        // its sides.
        foreach (var pier in joinery.At(0, 0, -0.2f).Row(2, house.Width - 0.62f))
            pier.Block(0.6f, House.RoomHeight, 0.6f, bevel: 0.04f);

        joinery.Up(House.RoomHeight - 0.02f).Ledge(house.Width - 0.02f, 1.02f, 0.12f);
        Awning(front.Detail.At(0, House.RoomHeight + 0.02f, 0.12f), house.Width - 0.5f, 1.5f, house.Accent);
        Signboard(front.At(0, House.RoomHeight + 0.52f, 0.12f), house, 0.86f);
    }

    private static void Hall(Pen front, House house)
    {
        Openings.Door(front.Scaled(1.25f), house.Accent, width: 1.9f);
        foreach (var lantern in front.Up(2.5f).Row(2, 3.7f)) Openings.WallLantern(lantern);
        foreach (var side in front.BothSides())
        {
            // Windows start clear of the door and lantern and stop 1.2 short of the corner. A
            // house 18 wide gets two on each side, at 3.6 and 6.2; one 26 wide gets four.
            for (var x = 3.6f; x < house.Width / 2 - 1.2f; x += 2.6f)
            {
                Openings.Glazing(side.At(x, 2.3f, 0), 1.4f, 1.9f, isLit: true);
                side.Trim.Paint(Palette.Chalk).At(x, 2.1f, 0).Ledge(1.8f, 0.12f, 0.2f);
            }
        }

        Signboard(front.Up(house.GroundFloorHeight - 0.85f), house, 1);
    }

    private static void Garage(Pen front, House house)
    {
        const float Width = 3.4f, Height = 3.5f;
        // There is one door to every full 6 of width, three for 18, and at least one however
        // narrow the house.
        foreach (var bay in front.Row(Math.Max((int)(house.Width / 6), 1), 4.6f))
        {
            bay.Paint(Palette.Chalk).Ledge(Width + 0.5f, Height + 0.25f, 0.08f);
            var door = bay.Paint(house.Accent).At(0, 0, 0.11f).Pane(Width, Height);
            for (var y = 0.5f; y < Height; y += 0.5f) door.Trim.Shaded(0.75f).At(0, y, 0.012f).Pane(Width, 0.04f);
            // From 2.08 to 2.46 the lights fit between the grooves at 2 and 2.5.
            foreach (var light in door.Up(2.08f).Row(4, 0.78f))
                light.Paint(Palette.Glass).Made(Finish.Lamplit).At(0, 0, 0.03f).Pane(0.6f, 0.38f);
        }

        Signboard(front.Up(house.GroundFloorHeight - 0.85f), house, 1);
    }

    private static void Signboard(Pen middle, House house, float height)
    {
        // A house whose Sign is null gets no board, so callers need not check.
        if (house.Sign is not { } text) return;

        // The board grows with its text up to 1.2 less than the house: 12 letters at height 1 ask
        // for 8.2.
        var width = MathF.Min(height * (0.6f * text.Length + 1), house.Width - 1.2f);
        middle.Sign(text, width, height, house.Accent.Shade(0.8f));
    }
}
