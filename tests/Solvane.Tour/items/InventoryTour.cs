/*
 * Photographs the inventory bar, the open inventory, shops, chests and lockers as a player uses
 * them. Each test starts its own town, gives or opens what it needs through the player's peer, and
 * takes pictures between the actions. Tab both opens and leaves the inventory, so the presses have
 * to stay in step with the pictures.
 */
using Solvane.Jobs;
using Solvane.Modding;

namespace Solvane.Tour;

public sealed class InventoryTour
{
    [Fact]
    public void A_shopping_trip()
    {
        using var town = Town.Hosted();
        var ann = town.Host;
        using var photos = new Photographer(ann);
        ann.Give(KnownItems.Bat);
        ann.Give(KnownItems.Banana, 4);
        ann.Give(KnownItems.Pistol);
        ann.Give(KnownItems.SniperAmmo, 35);
        ann.Equip("Bat");
        town.StepSeconds(1);
        photos.Take("inventory-bar");

        ann.Press(Key.Tab);
        town.Settle();
        photos.Take("inventory");
        ann.Select("Banana");
        photos.Take("inventory-item");
        ann.Press(Key.Tab);

        ann.Open("Gun Shop");
        photos.Take("shop-guns");
        // This drag brings up a question, which is pictured before Yes answers it.
        ann.Drag(shopCell: "9mm Ammo", toCell: 8, units: 12);
        photos.Take("shop-question");
        ann.Click("Yes");
        ann.Press(Key.Tab);

        ann.Open("Public Chest");
        ann.Drag(shopCell: "Wooden Box", toCell: 9);
        photos.Take("inventory-locked");
    }

    [Theory, InlineData(1280, 720), InlineData(1024, 768)]
    public void Cash_and_magazines_show_what_they_hold(int width, int height)
    {
        using var town = Town.Hosted();
        var ann = town.Host;
        using var photos = new Photographer(ann, width, height);
        // The 1280 case keeps plain picture names and the other gets "-1024x768", so the two runs
        // do not overwrite each other.
        var size = width == 1280 ? "" : $"-{width}x{height}";
        // Three unequal sums are given one by one, each written into its own document made from
        // the catalogue's money item.
        foreach (var amount in new[] { 500, 30, 100 })
            ann.Give(new KvxFileParser(KnownItems.Money.Document).With(ItemFields.MoneyAmount, amount));
        ann.Give(new KvxFileParser(KnownItems.Briefcase.Document).With(ItemFields.MoneyAmount, 1250));
        ann.Give(new KvxFileParser(KnownItems.PistolMagazine.Document).With(ItemFields.AvailableAmmo, 9));
        ann.Give(KnownItems.RifleMagazine);
        town.StepSeconds(1);
        photos.Take($"cells-bar{size}");

        ann.Press(Key.Tab);
        ann.Select("Briefcase");
        photos.Take($"cells-briefcase{size}");
        ann.Select("Glock Magazine");
        photos.Take($"cells-magazine{size}");
        ann.Press(Key.Tab);

        ann.Open("Gun Shop");
        photos.Take($"cells-shop{size}");
        ann.Press(Key.Tab);
        ann.Open("Public Chest");
        photos.Take($"cells-chest{size}");
    }

    [Fact]
    public void Lockers_and_the_chest_on_a_phone()
    {
        using var town = Town.Dedicated();
        // Set before Join, so that the player joins as one who uses touch.
        town.JoinsByTouch = true;
        var ann = town.Join();
        using var photos = new Photographer(ann, 1024, 768);
        var stops = new[] { ("Medics' Locker", "locker-medic"), ("Fire Locker", "locker-fire"), ("Public Chest", "chest") };
        foreach (var (name, picture) in stops)
        {
            var store = ann.Store(name).Transform;
            // The offset is in the store's own frame, 0.6 to the side and 1.8 in front, so it
            // suits a store facing any way.
            ann.StandAt(store.TransformPoint(new Vector3(0.6f, 0, 1.8f)), store.Position + Vector3.Up);
            town.StepSeconds(0.6);
            photos.Take(picture);
        }

        // The job is taken before the police locker is opened, whereas the stores above are only
        // looked at from in front.
        ann.TakeJob(JobType.Police);
        ann.Open("Police Locker");
        photos.Take("locker-police");
    }
}
