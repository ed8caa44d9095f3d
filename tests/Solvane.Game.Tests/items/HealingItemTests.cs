/*
 * Checks what food, beer and the syringe do to health, to the stock of items and to money. Hurt
 * sets a known health on the server and hands back the server's own model, which the tests read
 * after each use. Items are used with the Q key on oneself, or through an offer that another
 * player accepts or denies. Changed documents and forged heal events then show that the server
 * grants nothing beyond what the item and the patient allow.
 */
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class HealingItemTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Food_is_used_up_and_the_syringe_is_not(bool hosted)
    {
        using var town = Town.Start(hosted);
        var ann = town.FirstPlayer();
        var health = Hurt(ann, down: 10);

        // Three presses on two apples: 10 + 2 x 12 = 34, and the third press finds nothing left to
        // eat.
        UseOnSelf(ann, KnownItems.Apple, "Apple", units: 2, presses: 3);
        Assert.Equal((34, 0), (health.Health, ann.CountOf("Apple")));

        // The syringe adds 50, giving 84, and is still there afterwards.
        UseOnSelf(ann, KnownItems.Syringe, "Syringe", units: 1, presses: 1);
        Assert.Equal((84, 1), (health.Health, ann.CountOf("Syringe")));
    }

    [Fact]
    public void Beer_heals_or_harms_and_food_with_no_amount_is_kept()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        // No presses: this just gives the bottles and puts one in hand.
        UseOnSelf(ann, KnownItems.BeerBottle, "BeerBottle", units: 20, presses: 0);

        HashSet<int> changes = [];
        // Ends when the bottles run out, so each press has to use one up.
        while (ann.CountOf("BeerBottle") > 0)
        {
            // Health goes back to 50 each time, which leaves room for a change in either direction
            // and lets it be measured from one base.
            var health = Hurt(ann, down: 50);
            ann.Press(Key.Q);
            town.Settle();
            changes.Add(health.Health - 50);
        }

        // The first set is the wider one: each change seen must be in it, but not each value in it
        // must be seen. The next line asks that harm and healing both turn up among the twenty
        // bottles.
        Assert.Subset(new HashSet<int> { -5, 22, 23, 24, 25 }, changes);
        Assert.True(changes.Contains(-5) && changes.Count > 1);

        // With returns a new document, so the second field is set by parsing the result of the
        // first.
        var core = new KvxFileParser(KnownItems.Apple.Document).With(ItemFields.HealingMin, 0);
        ann.Give(new KvxFileParser(core).With(ItemFields.HealingMax, 0));
        ann.Equip("Apple");
        ann.Press(Key.Q);
        Assert.Equal(1, ann.CountOf("Apple"));
    }

    [Fact]
    public void A_changed_copy_of_a_document_heals_by_no_more_than_its_kind()
    {
        using var town = Town.Dedicated();
        var ann = town.Join();
        var health = Hurt(ann, down: 10);
        var apple = new KvxFileParser(KnownItems.Apple.Document).With(ItemFields.HealingMin, 90);
        apple = new KvxFileParser(apple).With(ItemFields.HealingMax, 90);
        var syringe = new KvxFileParser(KnownItems.Syringe.Document).With(ItemFields.HealingHp, 90);

        foreach (var (document, name) in new[] { (apple, "Apple"), (syringe, "Syringe") })
        {
            ann.Give(document);
            ann.Equip(name);
            ann.Press(Key.Q);
            town.Settle();
            // Health stays at exactly 10, so an inflated heal is refused whole and not cut down to
            // the usual amount.
            Assert.Equal(10, health.Health);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_patient_is_healed_once_for_a_price_that_they_accept(bool hosted)
    {
        using var town = Town.Start(hosted);
        var (medic, patient) = (town.FirstPlayer(), town.Join());
        var health = Hurt(patient, down: 10);

        Offer(answer: "Deny");
        Assert.True(medic.Sees("The citizen reject"));
        // A refusal must leave no permission behind that a forged heal could use.
        ForgeHeal();
        Assert.Equal((10, 100), (health.Health, patient.Balance));

        Offer(answer: "Accept");
        Assert.True(medic.Sees("You earned $30"));
        ForgeHeal();
        // One heal of 50 for 30: 10 becomes 60, the patient falls to 70 and the medic rises to
        // 130. The forged heal just before adds nothing, so one acceptance pays for one heal.
        Assert.Equal((60, 70, 130), (health.Health, patient.Balance, medic.Balance));

        medic.Use(KnownItems.Syringe, patient.BodyOn(medic), sum: 30);
        // The medic puts the syringe away while the offer is open, so accepting it must neither
        // heal nor cost anything.
        medic.Do(medic.Inventory.UnequipActiveCell);
        patient.Click("Accept");
        town.Settle();
        Assert.Equal((60, 70), (health.Health, patient.Balance));

        void Offer(string answer)
        {
            medic.Use(KnownItems.Syringe, patient.BodyOn(medic), sum: 30);
            patient.Click(answer);
            town.Settle();
        }

        void ForgeHeal()
        {
            medic.Forge(medic.Body.Get<ModObjectView>(), "CmdOnServerBehaviorEvents", "HealEvent", "50", patient.BodyOn(medic));
            town.Settle();
        }
    }

    /// <summary>
    /// The number is the health to end at, not the amount to take away. The model returned is live,
    /// so callers see later changes in it.
    /// </summary>
    private static HealthViewModel Hurt(PlayerPeer player, int down)
    {
        var health = player.BodyOn(player.Town.Server).Get<PlayerHealthView>().HealthViewModel;
        player.Town.Server.Do(() => health.ChangeHealth(down));
        player.Town.Settle();
        return health;
    }

    private static void UseOnSelf(PlayerPeer player, ItemKey item, string name, int units, int presses)
    {
        player.Give(item, units);
        player.Equip(name);
        for (var press = 0; press < presses; press++) player.Press(Key.Q);
        player.Town.Settle();
    }
}
