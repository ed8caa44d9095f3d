/*
 * Checks bank transfers between two players through what each is told of the balance, and then the
 * price tables a client receives. The second test makes sure that citizens' offers cannot be
 * turned into a profit.
 */
using Solvane.Modding;

namespace Solvane.Game.Tests;

public sealed class BankTests
{
    [Fact]
    public void An_empty_account_is_topped_up_and_players_reach_only_their_own()
    {
        using var town = Town.Dedicated();
        var (ann, bob) = town.JoinTwo();
        Assert.Equal(100, ann.AskBalance());

        // From 100, the first transfer leaves 1.5. The negative amount and the 2 that exceeds the
        // balance must change nothing.
        Send(98.5f);
        Send(-5);
        Send(2);
        Assert.Equal((1.5f, 198.5f), (ann.AskBalance(), bob.AskBalance()));

        // Sending 0.5 leaves 1, which is topped up by 100, while 1.5 was not.
        Send(0.5f);
        Assert.Equal(101, ann.AskBalance());

        // Bob holds 199 by now, so Ann's own figure would show it if his balance reached her.
        ann.Do(() => BankService.Instance.GetBalance(bob.Id));
        town.Settle();
        Assert.Equal(101, ann.The<BankService>().AccountBalance);

        void Send(float amount) => ann.Do(() => BankService.Instance.SendMoney(ann.Id, bob.Id, amount));
    }

    [Fact]
    public void Clients_get_a_price_and_a_description_for_every_item_and_no_trade_with_citizens_pays()
    {
        using var town = Town.Dedicated();
        var tables = town.Join().The<BalanceService>();

        Assert.All(ItemCatalogue.All.Select(NameOf), name =>
            Assert.True(tables.ShopBalance.ContainsKey(name) && tables.ItemDescription.ContainsKey(name), name));

        var offers = tables.NpcInteractBalance.Select(offer =>
            (Value: offer.itemValue, Resale: ResaleOf(new ItemKey(offer.modType, offer.itemId)))).ToList();
        Assert.All(offers, offer => Assert.InRange(offer.Resale, 0, offer.Value));

        // Citizens trade two times in three, and favour an item by how close its value is to the cash.
        foreach (var cash in Enumerable.Range(1, 300).Except(offers.Select(offer => offer.Value)))
        {
            // Amounts equal to an offer's value are left out above, as the weight would divide by
            // zero. With cash 12, an offer worth 10 weighs 1/2 and one worth 20 weighs 1/8.
            var odds = offers.ConvertAll(offer => (offer.Resale, Weight: 1f / Math.Abs(cash - offer.Value)));
            var average = odds.Sum(odd => odd.Resale * odd.Weight) / odds.Sum(odd => odd.Weight);
            Assert.True(average * 2 / 3 < cash, $"Dropping {cash} fetches {average}.");
        }

        float ResaleOf(ItemKey item) =>
            MathF.Round(tables.ShopBalance[NameOf(item)] * tables.ShopBalance[BalanceService.SellPriceMultiplier]);
    }

    private static string NameOf(ItemKey item) => new KvxFileParser(item.Document).GetItemName();
}
