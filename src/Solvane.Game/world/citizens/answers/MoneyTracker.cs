/*
 * Spawns an item on the server for money at a place where both a citizen and a player are near.
 * TrackMoney checks this, takes the offers from BalanceService, lets Choose draw one by weight,
 * and has ModSpawner create it. Choose needs at least one offer, which TrackMoney makes sure of.
 */
using Solvane.AI;
using Solvane.HelpersModule.Scripts;
using Solvane.Modding;
using Offer = BalanceService.NpcInteractData;

/// <summary>Turns money that a citizen takes from before a player into an item of about that worth.</summary>
public sealed class MoneyTracker : NetworkComponent
{
    private const float TradingDistance = 2;
    private const float WeightAtOneOff = 100;
    private const float FavourForCheaper = 1.2f;

    private static readonly AppLocal<MoneyTracker?> Current = new();

    public static MoneyTracker? Instance => Current.Value;

    /// <summary>The nearer an offer's value is to the amount, the likelier it is. An exact match is certain.</summary>
    public static Offer Choose(IReadOnlyList<Offer> offers, int moneyAmount, RandomSource random)
    {
        var weights = offers.Select(offer => WeightOf(offer.itemValue, moneyAmount)).ToList();
        // An exact match has an infinite weight, which would spoil the sum below, so it is taken
        // first.
        if (weights.FindIndex(float.IsInfinity) is >= 0 and var exact) return offers[exact];

        var left = random.Range(0, weights.Sum());
        foreach (var (offer, weight) in offers.Zip(weights))
        {
            // For 100 in money, values of 90 and 120 weigh 12 and 5. A draw of 14 passes the
            // first, leaving 2, and takes the second.
            if (weight >= left) return offer;

            left -= weight;
        }

        // Only rounding leads here.
        return offers[^1];
    }

    public void TrackMoney(Vector3 pos, int moneyAmount)
    {
        if (ServerOnly.Refuses()) return;

        var around = App.Physics.OverlapSphere(pos, TradingDistance);
        if (!around.Any(hit => hit.CompareTags(NPC.Tag)) || !around.Any(hit => hit.CompareTags(NPCFeature.PlayerTag))) return;

        var offers = BalanceService.Instance.NpcInteractBalance;
        if (offers.Count == 0)
        {
            Log.Error("Balance list is empty.");
            return;
        }

        var offer = Choose(offers, moneyAmount, App.Random);
        ModSpawner.Instance!.SpawnItemByData(ModLoader.GetConfigByItemId((int)offer.modType, offer.itemId), 1, pos, Vector3.Zero);
    }

    protected override void OnCreate() => Current.Value = this;

    /// <summary>
    /// The division is in floating point, so a difference of zero gives infinity rather than an
    /// exception. The long keeps the subtraction from overflowing.
    /// </summary>
    private static float WeightOf(int itemValue, int moneyAmount) =>
        WeightAtOneOff / Math.Abs((long)moneyAmount - itemValue) * (itemValue < moneyAmount ? FavourForCheaper : 1);
}
