/*
 * Moves money between fresh accounts through the API and checks the exact balances afterwards. An
 * account starts with 100, which the expected sums build on. Refusals are told apart by status:
 * 400 for a malformed request, 404 for an unknown account and 409 when the balances do not allow
 * the payment.
 */
namespace Solvane.Services.Tests;

public sealed class BankTests : ApiTest
{
    [Fact]
    public async Task Money_moves_exactly_to_a_user_id_or_a_bank_number()
    {
        var (ann, bob) = (await Api.LogIn("ann"), await Api.LogIn("bob"));

        await Api.Pay("deposit", ann.Id, "1E+07");
        await Api.Pay("withdraw", ann.Id, "0.1");
        await Api.Pay("transfer", ann.Id, "0.2", bob.Id);
        await Api.Pay("transfer", ann.Id, "12.5", bob.BankNumber);
        await Api.Pay("transfer", ann.Id, "50", ann.BankNumber);

        // Ann has 100 + 10,000,000 - 0.1 - 0.2 - 12.5, as paying 50 to herself changes nothing;
        // Bob has 100 + 0.2 + 12.5.
        Assert.Equal((10_000_087.2m, 112.7m), (await Api.Balance(ann.Id), await Api.Balance(bob.Id)));
    }

    [Fact]
    public async Task A_refused_payment_moves_nothing()
    {
        var (ann, bob) = (await Api.LogIn("ann"), await Api.LogIn("bob"));
        // This brings Bob to 1,000,000,000,000,000, where even one more is refused below.
        await Api.Pay("deposit", bob.Id, "999999999999900");

        foreach (var amount in new[] { "", "0", "-5", "NaN", "Infinity", "1,5", "1E+38", "1E+20", "1E-20", "ten" })
            AssertRefused(400, await Api.Pay("deposit", ann.Id, amount));
        AssertRefused(409, await Api.Pay("withdraw", ann.Id, "100.01"));
        // Paying oneself still needs the money to be there, though the balance would not change.
        AssertRefused(409, await Api.Pay("transfer", ann.Id, "101", ann.Id));
        AssertRefused(409, await Api.Pay("transfer", ann.Id, "1", bob.Id));
        AssertRefused(404, await Api.Pay("transfer", ann.Id, "1", "' OR 1=1 --"));
        AssertRefused(404, await Api.Pay("deposit", "nobody", "1"));

        Assert.Equal(100, await Api.Balance(ann.Id));
    }

    [Fact]
    public async Task A_payment_sent_again_under_its_name_is_made_once()
    {
        var (ann, bob) = (await Api.LogIn("ann"), await Api.LogIn("bob"));

        foreach (var _ in Enumerable.Range(0, 3)) await Api.Pay("withdraw", ann.Id, "10", payment: "groceries");
        foreach (var _ in Enumerable.Range(0, 2)) await Api.Pay("transfer", ann.Id, "5", bob.Id, payment: "rent");
        AssertRefused(400, await Api.Pay("deposit", ann.Id, "1", payment: new string('x', 65)));

        // Each named payment counts once: 100 - 10 - 5 leaves 85, and Bob gains a single 5. The
        // deposit is refused because its name is 65 characters long.
        Assert.Equal((85, 105), (await Api.Balance(ann.Id), await Api.Balance(bob.Id)));
    }

    [Fact]
    public async Task A_hundred_withdrawals_at_once_never_overdraw()
    {
        var ann = await Api.LogIn("ann");

        var replies = await Task.WhenAll(Enumerable.Range(0, 100).Select(_ => Api.Pay("withdraw", ann.Id, "3")));

        // The balance covers 33 withdrawals of 3, which is 99. The other 67 must be refused, in
        // whatever order they arrive.
        Assert.Equal((33, 67), (replies.Count(reply => reply.Status == 200), replies.Count(reply => reply.Status == 409)));
        Assert.Equal(1, await Api.Balance(ann.Id));
    }
}
