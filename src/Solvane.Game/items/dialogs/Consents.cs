using Solvane.Player;

namespace Solvane.DialogWindow;

/// <summary>What a player may do to another only with their consent.</summary>
[Flags]
internal enum Deeds { None = 0, Charge = 1, Heal = 2, Arrest = 4 }

/// <summary>
/// The server's record of what players have agreed to. Only an asker's latest request counts, and each thing that it allows is
/// allowed once.
/// </summary>
public sealed class Consents
{
    private readonly Dictionary<NetworkIdentity, Consent> _byAsker = [];

    public static Consents Current => App.Current.System<Consents>();

    public bool TryUseForArrest(NetworkIdentity officer, NetworkIdentity suspect) => TryUse(officer, suspect, Deeds.Arrest);

    public bool TryUseForHeal(NetworkIdentity medic, NetworkIdentity patient) => TryUse(medic, patient, Deeds.Heal);

    /// <summary>A fine or a fee: exactly the accepted amount, from the account of the player who accepted it.</summary>
    public bool TryUseForCharge(NetworkIdentity payee, string payerId, float amount) =>
        _byAsker.TryGetValue(payee, out var consent)
        && consent.Amount == amount
        && consent.Giver.Find<PlayerAppearanceView>()?.PlayerId == payerId
        && TryUse(payee, consent.Giver, Deeds.Charge);

    internal void Record(NetworkIdentity asker, NetworkIdentity giver, DialogWindowModel accepted)
    {
        var (deeds, amount) = ConsentRequests.AllowedBy(accepted);
        _byAsker[asker] = new Consent(giver, deeds, amount);
    }

    internal void Withdraw(NetworkIdentity asker) => _byAsker.Remove(asker);

    internal void Forget(NetworkIdentity player)
    {
        foreach (var (asker, consent) in _byAsker)
            if (asker == player || consent.Giver == player) _byAsker.Remove(asker);
    }

    private bool TryUse(NetworkIdentity asker, NetworkIdentity giver, Deeds deed)
    {
        if (!_byAsker.TryGetValue(asker, out var consent) || consent.Giver != giver || !consent.Left.HasFlag(deed)) return false;

        _byAsker[asker] = consent with { Left = consent.Left & ~deed };
        return true;
    }

    private readonly record struct Consent(NetworkIdentity Giver, Deeds Left, int Amount);
}
