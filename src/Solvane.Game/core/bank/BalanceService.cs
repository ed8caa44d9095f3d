using Solvane.Modding;

/// <summary>
/// The server's prices and item descriptions, by display name, sent to every client so that all price things alike.
/// </summary>
public sealed partial class BalanceService : NetworkComponent
{
    /// <summary>The entry of <see cref="ShopBalance"/> that holds the share of a price that a shop pays.</summary>
    public const string SellPriceMultiplier = "SellPriceMultiplier";

    private static readonly AppLocal<BalanceService?> Current = new();

    public List<KeyValue> shopBalance = [];
    public List<KeyValue> playerBalance = [];
    public List<KeyValue> worldBalance = [];
    public List<NpcInteractData> npcInteractBalance = [];
    public List<KeyValueString> itemDescription = [];

    public readonly SyncedDictionary<string, float> ShopBalance = [];
    public readonly SyncedDictionary<string, float> PlayerBalance = [];
    public readonly SyncedDictionary<string, float> WorldBalance = [];
    public readonly SyncedDictionary<string, string> ItemDescription = [];
    public readonly SyncedList<NpcInteractData> NpcInteractBalance = [];

    public static BalanceService Instance => Current.Value!;

    protected override void OnCreate() => Current.Value = this;

    protected override void OnStart()
    {
        if (ServerOnly.Refuses()) return;

        foreach (var (key, value) in shopBalance) ShopBalance.Add(key, value);
        foreach (var (key, value) in playerBalance) PlayerBalance.Add(key, value);
        foreach (var (key, value) in worldBalance) WorldBalance.Add(key, value);
        foreach (var offer in npcInteractBalance) NpcInteractBalance.Add(offer);
        foreach (var (key, value) in itemDescription) ItemDescription.Add(key, value);
    }

    public record struct KeyValue(string key, float value);

    public record struct KeyValueString(string key, string value);

    /// <summary>An item that citizens hand out for cash, and the sum that it is most likely to fetch.</summary>
    public record struct NpcInteractData(ModType modType, int itemId, int itemValue);
}
