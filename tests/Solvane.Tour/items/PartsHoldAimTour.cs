/*
 * Sets items and people close to other things that can be aimed at, then turns the player's gaze
 * from one to another and takes a picture each time. Positions are given in the frame of the
 * machine or counter, so the layouts hold wherever the town puts them. Two tests first wait for
 * the outlines to be nearly opaque; the last compares a person 1.5 metres away with one at 12.
 */
using Solvane.Content;
using Solvane.Inventory;
using Solvane.Modding;

namespace Solvane.Tour;

/// <summary>What glows, and what F's prompt names, among items, machines and people.</summary>
public sealed class PartsHoldAimTour
{
    [Fact]
    public void Items_before_an_atm()
    {
        using var town = Town.Dedicated();
        var player = town.Join();
        using var photos = new Photographer(player);
        var atm = TownPlaces.All(Place.Atm).MinBy(spot => spot.Position.Length());
        // Finds the machine in the player's own world by its distance from the place in the town's
        // list, because the outline awaited below is the one this player sees.
        var machine = player.Read(() => player.App.Scenes.FindAll<InWorldATMView>()
            .MinBy(view => Vector3.Distance(view.Transform.Position, atm.Position)))!;
        var screen = atm.Position + Vector3.Up * 1.4f;

        // Standing 1.4 to the side and 3.4 out leaves room for the bat, apple and bottle between
        // the player and the machine.
        player.StandAt(atm.ToWorld(new Vector3(-1.4f, 0, 3.4f)), lookingAt: screen);
        var bat = player.FindAt(atm.ToWorld(new Vector3(-0.7f, 0.2f, 1.1f)), KnownItems.Bat);
        var apple = player.FindAt(atm.ToWorld(new Vector3(0.5f, 0.2f, 0.9f)), KnownItems.Apple);
        player.FindAt(atm.ToWorld(new Vector3(0.9f, 0.2f, 1.5f)), KnownItems.WaterBottle);
        player.LookAt(atm.Ahead(1f) + Vector3.Up * 0.5f);
        // Both must glow together; a missing outline compares as false and keeps the wait going.
        town.StepUntil(() => machine.Find<Outline>()?.Color.A > 0.95f && bat.Find<Outline>()?.Color.A > 0.95f);
        photos.Take("parts-hold-aim-glow-before-an-atm");

        player.LookAt(apple);
        photos.Take("parts-hold-aim-item-beside-an-atm");

        var cash = new KvxFileParser(KnownItems.Money.Document).With(ItemFields.MoneyAmount, 40);
        // The cash comes from the server's copy of the same machine, found by the same distance
        // rule, and not from the player's copy in machine.
        town.Server.Do(() => town.Server.App.Scenes.FindAll<InWorldATMView>()
            .MinBy(view => Vector3.Distance(view.Transform.Position, atm.Position))!.InstantiateMod(cash));
        town.StepSeconds(1);
        player.StandAt(atm.Ahead(1.5f), lookingAt: screen);
        // Single throws unless exactly one money item lies in the world, so a second heap of cash
        // would fail the test here.
        player.LookAt(player.WorldItems.Single(item => item.Item.Key == KnownItems.Money).Object);
        photos.Take("parts-hold-aim-cash-in-the-tray");
        photos.Take("parts-hold-aim-cash-in-the-tray-aside", from: atm.ToWorld(new Vector3(-2.4f, 1.8f, 2.6f)),
            towards: atm.ToWorld(new Vector3(0, 0.8f, 0.4f)));
        player.AssertTextFits();
    }

    [Fact]
    public void Items_by_a_shop_counter()
    {
        using var town = Town.Dedicated();
        var player = town.Join();
        using var photos = new Photographer(player);
        var counter = TownPlaces.One(Place.GroceryCounter);
        player.StandAt(counter.Ahead(2.4f), lookingAt: counter.Position + Vector3.Up);
        var apple = player.FindAt(counter.ToWorld(new Vector3(-0.5f, 0.2f, 0.8f)), KnownItems.Apple);
        player.FindAt(counter.ToWorld(new Vector3(0.6f, 0.2f, 1.1f)), KnownItems.WaterBottle);
        player.LookAt(counter.Ahead(0.9f));
        town.StepUntil(() => apple.Find<Outline>()?.Color.A > 0.95f);
        photos.Take("parts-hold-aim-glow-by-the-counter");

        // The items stay where they are and only the aim changes, so the prompt has to follow the
        // gaze to the counter.
        player.LookAt(counter.Position + Vector3.Up);
        photos.Take("parts-hold-aim-prompt-at-the-counter");
    }

    [Fact]
    public void A_person_close_by_and_one_far_off()
    {
        var quay = new Vector3(10, 0, -56);
        using var town = Town.Dedicated();
        var (officer, near, far) = (town.Join(), town.Join(), town.Join());
        using var photos = new Photographer(officer);
        officer.Teleport(quay, yaw: 90);
        // A yaw of 90 faces along x, so this player is 1.2 ahead and 0.9 to the side, which makes
        // 1.5 metres.
        near.Teleport(quay + new Vector3(1.2f, 0, 0.9f));
        far.Teleport(quay + Vector3.Right * 12);
        officer.TakeInHand(KnownItems.FineClipboard);

        // The far player is aimed at first, while the near one stands just off the line of sight.
        officer.LookAt(far.BodyOn(officer));
        photos.Take("parts-hold-aim-person-far-off");
        officer.LookAt(near.BodyOn(officer));
        photos.Take("parts-hold-aim-person-close-by");
    }
}
