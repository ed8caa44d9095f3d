// What happens on the peer that moves the prisoner.
public sealed partial class ArrestManager
{
    [TargetCall] private partial void TargetAddArrestBuff(NetworkConnection? to);

    /// <summary>
    /// The call goes to the prisoner's owner, so the local player here is the prisoner.
    /// </summary>
    private void OnTargetAddArrestBuff() => AddArrestBuff(LocalPlayer);

    [TargetCall] private partial void TargetRemoveArrestBuff(NetworkConnection? to);

    private void OnTargetRemoveArrestBuff() => RemoveArrestBuff(LocalPlayer);

    [TargetCall] private partial void TargetAttachPrisoner(NetworkConnection? to, NetworkIdentity police);

    private void OnTargetAttachPrisoner(NetworkIdentity police) => AttachPrisoner(LocalPlayer, police);

    [TargetCall] private partial void TargetDetachPrisoner(NetworkConnection? to);

    private void OnTargetDetachPrisoner() => DetachPrisoner(LocalPlayer);

    /// <summary>
    /// Adding the component is the arrest: its OnEnable applies the restraints. The server calls
    /// this directly for a citizen.
    /// </summary>
    private static void AddArrestBuff(NetworkIdentity target) => target.Object.Add<ArrestBuff>();

    /// <summary>
    /// The buff's OnDisable lifts the restraints as it goes. With no buff there, nothing happens.
    /// </summary>
    private static void RemoveArrestBuff(NetworkIdentity target) => target.Find<ArrestBuff>()?.Destroy();

    private static void AttachPrisoner(NetworkIdentity prisoner, NetworkIdentity police)
    {
        Log.Info($"AttachPrisoner {prisoner.Object.Name}");
        // The buff has to be there already, so an arrest must come before leading.
        prisoner.Get<ArrestBuff>().AttachToParent(police.Transform);
    }

    private static void DetachPrisoner(NetworkIdentity prisoner)
    {
        Log.Info($"DetachPrisoner {prisoner.Object.Name}");
        // The buff stays on: the prisoner stops following but is still under arrest.
        prisoner.Get<ArrestBuff>().DetachFromParent();
    }
}
