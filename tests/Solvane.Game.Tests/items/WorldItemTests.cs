/*
 * Covers items lying in the world: which one is aimed at, how they fall when dropped, who may pick
 * them up or destroy them, and when they glow. Tests share a setup in which one player stands on
 * the quay looking along Vector3.Right, and they place items and people ahead of her. Aim is read
 * from what her hands hover over, and results from the inventory and from the world items that
 * each peer sees. Some tests skip the normal input and send the server requests that it has to
 * refuse.
 */
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class WorldItemTests : IDisposable
{
    private static readonly Vector3 Quay = new(10, 0, -56);

    private readonly Town _town = Town.Dedicated();
    private readonly PlayerPeer _ann;

    /// <summary>
    /// xUnit builds a new instance for each test and each data row, so every case gets its own town
    /// and disposes of it.
    /// </summary>
    public WorldItemTests()
    {
        _ann = _town.Join();
        _ann.Teleport(Quay, yaw: 90);
    }

    public void Dispose() => _town.Dispose();

    [Fact]
    public void Of_what_the_cast_meets_the_thing_nearest_to_the_line_of_aim_is_aimed_at()
    {
        // The apple is closer to the player but off to the side, and the bat lies straight ahead.
        // Looking at the bat must choose the bat, so it is nearness to the line that counts and
        // not distance.
        var near = _ann.FindAt(Quay + Vector3.Right * 1.2f + Vector3.UnitZ * 0.7f, KnownItems.Apple);
        var far = _ann.FindAt(Quay + Vector3.Right * 3, KnownItems.Bat);
        _ann.LookAt(far);
        Assert.Equal(far, _ann.Read(() => _ann.Hands.HoveredInteractableObject));
        _ann.LookAt(near);
        Assert.Equal(near, _ann.Read(() => _ann.Hands.HoveredInteractableObject));

        // Whoever stands under the crosshair holds the aim over what lies at their feet, even with nothing to do with them.
        var bob = _town.Join();
        bob.Teleport(Quay + Vector3.Right * 2.2f);
        _ann.LookAt(bob.BodyOn(_ann));
        Assert.Equal(bob.BodyOn(_ann), _ann.Read(() => _ann.Hands.HoveredInteractableObject));
        _ann.Interact();
        Assert.Equal((0, 0), (_ann.CountOf("Apple"), _ann.CountOf("Bat")));
    }

    [Fact]
    public void The_largest_drop_comes_to_rest_in_a_heap_that_is_the_same_on_every_peer()
    {
        _ann.Give(KnownItems.Apple, 600);
        // At most 500 units leave the inventory in one drop; the other 100 stay with the player.
        _ann.Do(() => _ann.Inventory.DropItemFromCell(1, 600));
        // The second player joins a few steps after the drop, so that peer builds its heap from
        // what it is sent on joining and must still match the others.
        _town.Step(5);
        var bob = _town.Join();
        _town.StepSeconds(1);

        Assert.Equal((100, 500), (_ann.CountOf("Apple"), bob.WorldItems.Count));
        Assert.All(_ann.WorldItems, apple =>
        {
            var place = apple.Transform.Position;
            Assert.InRange(place.Y, -0.01f, 0.01f);
            Assert.InRange(Vector3.Distance(place, Quay), 0, 2.5f);
            // Within a millimetre, so a peer working out resting places of its own would show up.
            Assert.InRange(Vector3.Distance(place, bob.CopyOf(apple).Transform.Position), 0, 0.001f);
            Assert.InRange(Vector3.Distance(place, _town.Server.CopyOf(apple).Transform.Position), 0, 0.001f);
        });
    }

    [Fact]
    public void What_is_dropped_against_a_wall_stays_on_this_side_of_it()
    {
        // The wall is 1 thick and centred 0.9 ahead, so its near face is 0.4 from the player.
        var wall = new Vector3(0.9f, 1, 0) + Quay;
        _town.Server.Do(() => App.Current.Scenes.Add(new SceneObject("Wall", new BoxCollider { Size = new(1, 3, 9) }).At(wall)));
        _ann.Give(KnownItems.Apple, 9);

        _ann.Drop("Apple", units: 9);
        _town.StepSeconds(1);

        // Half the thickness off the centre gives the near face, and all nine apples must lie
        // short of it.
        Assert.Equal(9, _ann.WorldItems.Count(apple => apple.Transform.Position.X < wall.X - 0.5f));
    }

    [Theory]
    [InlineData(0, 0), InlineData(-2, 0), InlineData(4, 0), InlineData(1, 4)]
    public void A_drop_of_units_that_are_not_there_makes_nothing(int count, float metresOff)
    {
        _ann.Give(KnownItems.Apple, 3);
        var place = _ann.Inventory.DropPoint.Position + Vector3.Right * metresOff;

        // Sent as a bare message, because the inventory's own drop would not be the one to choose
        // these counts and places.
        _ann.Do(() => _ann.App.Network.Client.Send(
            new SpawnItemMessage { itemPattern = KnownItems.Apple.Document, countToSpawn = count, spawnPosition = place }));
        _town.Settle();

        Assert.Empty(_ann.WorldItems);
    }

    [Theory]
    [InlineData(0.1f, true), InlineData(1.8f, true), InlineData(3.2f, true), InlineData(5.5f, false)]
    public void What_the_cast_reaches_can_be_picked_up(float distance, bool isInReach)
    {
        _ann.LookAt(_ann.FindAhead(KnownItems.Apple, distance: distance));
        // The prompt and the pick-up are held to the same limit, so the player is never offered an
        // item she cannot take.
        Assert.Equal(isInReach, _ann.Sees("Pick up Apple"));

        _ann.Interact();
        Assert.Equal(isInReach ? 1 : 0, _ann.CountOf("Apple"));
    }

    // The aim camera stands nearer the player than the follow camera, so a raised weapon's cast reaches farther ahead.
    [Theory, InlineData(5.8f), InlineData(6.2f), InlineData(6.6f)]
    public void An_item_taken_with_a_weapon_raised_leaves_the_world(float distance)
    {
        _ann.Give(KnownItems.Pistol);
        _ann.Equip("Glock");
        _ann.ToggleRaised();
        var apple = _ann.FindAhead(KnownItems.Apple, distance: distance);
        _ann.LookAt(apple);
        _ann.Interact();
        _town.Settle();

        // Holds whether or not the item was within reach. What it rules out is an apple both in
        // the inventory and still on the ground, or in neither place.
        Assert.Equal(_ann.CountOf("Apple") == 0, apple.Exists());
    }

    [Fact]
    public void A_double_press_takes_an_item_once()
    {
        _ann.LookAt(_ann.FindAhead(KnownItems.Bat));
        // On a poor link the second press can come before the first has been answered, which is
        // when an item could be given twice.
        _town.SpoilLink();
        _ann.Press(Key.F);
        _ann.Press(Key.F);
        _town.StepUntil(() => _ann.WorldItems.Count == 0);

        Assert.Equal(1, _ann.CountOf("Bat"));
    }

    [Fact]
    public void An_item_glows_unless_the_hands_are_full()
    {
        var apple = _ann.FindAhead(KnownItems.Apple);
        _ann.LookAt(apple);
        // The outline may not exist yet, and comparing a missing value gives false, so this waits
        // for it to appear and then to brighten.
        _town.StepUntil(() => apple.Find<Outline>()?.Color.A > 0.9f);

        // The box takes up both hands, so the apple is refused and its glow has to fade, though
        // the player still looks at it.
        _ann.Give(KnownItems.WoodenBox);
        _ann.Interact();
        _town.StepSeconds(3);

        Assert.True(_ann.Sees("Your hands are full"));
        Assert.Equal((0, 0f), (_ann.CountOf("Apple"), apple.Get<Outline>().Color.A));
    }

    [Fact]
    public void What_can_be_taken_glows_whatever_F_would_do_and_people_never_glow()
    {
        var bob = _town.Join();
        bob.Teleport(Quay + Vector3.Right * 2.2f);
        var apple = _ann.FindAhead(KnownItems.Apple, distance: 1.8f);
        // With the clipboard in hand and a person under the crosshair, F offers a fine, yet the
        // apple in front must glow all the same.
        _ann.Give(KnownItems.FineClipboard);
        _ann.Equip("PayFine");
        _ann.LookAt(bob.BodyOn(_ann));

        Assert.True(_ann.Sees("Fine"));
        _town.StepUntil(() => apple.Find<Outline>()?.Color.A > 0.9f);
        Assert.Null(_ann.Read(() => bob.BodyOn(_ann).Find<Outline>()));
    }

    [Theory, InlineData(3, true), InlineData(6, false), InlineData(20, false)]
    public void A_person_under_the_crosshair_leaves_F_to_nobody_beside_them(float metresAway, bool isInCast)
    {
        var (bob, cid) = _town.JoinTwo();
        bob.Teleport(Quay + Vector3.Right * metresAway);
        // This bystander is near enough to be aimed at but stands to the side. When the person
        // under the crosshair is too far off, the aim must be empty and not slip to the bystander.
        cid.Teleport(Quay + Vector3.Right + Vector3.UnitZ * 0.8f);
        _ann.Give(KnownItems.FineClipboard);
        _ann.Equip("PayFine");
        _ann.LookAt(bob.BodyOn(_ann));

        Assert.Equal(isInCast ? bob.BodyOn(_ann) : null, _ann.Read(() => _ann.Hands.HoveredInteractableObject));
        Assert.Equal(isInCast, _ann.Sees("Fine"));

        _ann.LookAt(cid.BodyOn(_ann));
        // Shows that the bystander can be aimed at when looked at, so the empty aim above was not
        // for want of reach.
        Assert.Equal(cid.BodyOn(_ann), _ann.Read(() => _ann.Hands.HoveredInteractableObject));
    }

    // The camera stands behind the player, so the cast also meets whoever stands at the player's back, nearer the line of
    // aim than the one ahead whom the prompt seems to mean.
    [Fact]
    public void A_person_behind_the_players_back_is_not_aimed_at()
    {
        var (ahead, behind) = _town.JoinTwo();
        // The person ahead is 1.2 off the line of aim and the one behind is right on it, so
        // choosing by nearness to the line alone would pick the wrong one.
        ahead.Teleport(Quay + Vector3.Right * 3 - Vector3.UnitZ * 1.2f);
        behind.Teleport(Quay - Vector3.Right * 1.5f);
        _ann.Give(KnownItems.FineClipboard);
        _ann.Equip("PayFine");
        _ann.LookAt(Quay + Vector3.Right * 6 + Vector3.UnitY);

        Assert.Equal(ahead.BodyOn(_ann), _ann.Read(() => _ann.Hands.HoveredInteractableObject));
    }

    [Fact]
    public void Only_a_world_item_near_the_player_is_destroyed_on_request()
    {
        var bob = _town.Join();
        bob.Teleport(Quay + Vector3.Right);
        var far = _ann.FindAhead(KnownItems.Apple, distance: 10);

        // Each request meets one half of the rule: the apple is an item but 10 away, and the other
        // player is close but no item.
        _ann.Forge(_ann.Hands, "CmdDestroyObject", far);
        _ann.Forge(_ann.Hands, "CmdDestroyObject", bob.BodyOn(_ann));
        _town.Settle();

        Assert.True(far.Exists() && bob.BodyOn(_ann).Exists());
    }

    [Fact]
    public void Walking_over_ammunition_takes_what_fits_an_owned_weapon_and_loses_nothing()
    {
        _ann.Give(KnownItems.Pistol);
        _ann.Give(KnownItems.PistolAmmo);
        // Fills the inventory until one more magazine fits, while the loose 9mm round can still
        // join the ones already carried.
        _ann.Give(KnownItems.Bat, _ann.Inventory.GetCellsCount() - 4);
        _ann.FindAhead(KnownItems.PistolMagazine, count: 3, distance: 3);
        _ann.FindAhead(KnownItems.PistolAmmo, distance: 5);
        // No owned weapon fires these, so they must stay on the ground.
        _ann.FindAhead(KnownItems.RifleAmmo, distance: 2);
        _town.SpoilLink();

        _ann.WalkTo(Quay + Vector3.Right * 7);
        _town.StepSeconds(2);

        // One magazine of three is taken and the round joins its stack. The two that did not fit
        // have to remain in the world, as the sorted names below confirm.
        Assert.Equal((1, 2), (_ann.CountOf("Glock Magazine"), _ann.CountOf("9mm Ammo")));
        Assert.Equal(["7.62mm AmmoMod", "Glock MagazineMod", "Glock MagazineMod"],
            _ann.WorldItems.Select(item => item.Object.Name).Order());
    }
}
