/*
 * Gathers from one joined client what bots need to address the server without a town: where
 * components lie, inventory texts, a price and a stock of looks. The constructor does all the work
 * once. Afterwards the bots of every flock share the one script and only read it, and the client
 * may be disposed.
 */
using Solvane.Content;
using Solvane.Inventory;
using Solvane.Modding;
using Solvane.Player;
using Solvane.SocialNetwork;

namespace Solvane.Bench;

/// <summary>Where a component is on the wire. A player's own have the same place on every player, under another id.</summary>
internal sealed record Address(uint NetId, byte Place, NetworkSchema Schema)
{
    public static Address Of(NetworkComponent component) => new(component.Identity.NetId, component.Place, component.Schema);
}

/// <summary>What bots would know if they had the town, copied from a real client that stands in it.</summary>
internal sealed class BotScript
{
    private const int DifferentLooks = 32;

    /// <summary>About what the editor's portrait weighs. The server keeps it unread.</summary>
    private const int AvatarBytes = 8_000;

    public BotScript(App client)
    {
        // Held until the constructor returns, since lookups such as BankService.Instance are not
        // told which app to look in.
        using var _ = client.Enter();
        // The client must have joined already, as everything about the player is read from this
        // object.
        var player = client.Network.Client.LocalPlayer!;
        Version = client.Network.Version;
        Look = Address.Of(player.Get<PlayerAppearanceView>());
        Inventory = Address.Of(player.Get<PlayerInventoryView>());
        Pose = Address.Of(player.Get<NetworkTransform>());
        Moves = Address.Of(player.Get<NetworkAnimator>());
        Bank = Address.Of(BankService.Instance);
        Profiles = Address.Of(client.Scenes.Find<ProfilesService>()!);

        // Throws unless the town has exactly one shop of this name.
        var grocery = client.Scenes.FindAll<ShopInventoryView>().Single(shop => shop.Object.Name == "Grocery");
        Shop = Address.Of(grocery);
        ShopText = grocery.InventoryViewModel.GetJsonModel(readable: true);
        ApplePrice = (int)PriceList.PriceOf("Apple");

        var belongings = player.Get<PlayerInventoryView>().InventoryViewModel;
        // The order matters: both texts come from the same live inventory, so the one without the
        // apple must be taken before it is added. The client keeps the apple in its model.
        WithoutApple = belongings.GetJsonModel(readable: false);
        belongings.AddItem(KnownItems.Apple.Document, 1);
        WithApple = belongings.GetJsonModel(readable: false);

        // Bots choose by their number modulo this count, so bots 0 and 32 look alike.
        Looks = [.. Enumerable.Range(0, DifferentLooks).Select(_ => RandomLook(player.Get<PlayerAppearanceView>()))];
        Random.Shared.NextBytes(Avatar);
    }

    public string Version { get; }
    public Address Look { get; }
    public Address Inventory { get; }
    public Address Pose { get; }
    public Address Moves { get; }
    public Address Bank { get; }
    public Address Profiles { get; }
    public Address Shop { get; }
    public string ShopText { get; }
    public int ApplePrice { get; }
    public string WithoutApple { get; }
    public string WithApple { get; }
    public string[] Looks { get; }
    public byte[] Avatar { get; } = new byte[AvatarBytes];

    private static string RandomLook(PlayerAppearanceView view)
    {
        var look = new PlayerAppearanceViewModel { OutfitType = OutfitType.Tourist };
        // The randomizer belongs to the view but is pointed at a fresh model each time, and the
        // result is read from that model.
        view.randomizer.Initialize(look);
        view.randomizer.RandomizeFullCharacter(RigDresser.SlotsOf(view.CurrentCharacter));
        return look.GetJsonFromModel();
    }
}
