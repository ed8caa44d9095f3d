using Solvane.AI;
using Solvane.DialogWindow;
using Solvane.Player;

/// <summary>
/// Who is under arrest, and who leads whom. A prisoner's <see cref="ArrestBuff"/> lives on the peer that moves the prisoner:
/// the server for a citizen, and its own client for a player.
/// </summary>
public sealed partial class ArrestManager : NetworkComponent
{
    private const uint Nobody = 0;

    private static readonly AppLocal<ArrestManager?> Current = new();

    public float lerpSpeed = 5;

    /// <summary>Where a prisoner walks, in the leader's own space.</summary>
    public Vector3 offset = new(-0.5f, 0, -1);

    /// <summary>
    /// From each prisoner to its leader, by network id: an entry has to outlast its objects in order to be removed.
    /// </summary>
    private readonly SyncedDictionary<uint, uint> prisoners = [];

    public static ArrestManager Instance => Current.Value!;

    private static NetworkIdentity LocalPlayer => PlayerManager.Instance!.PlayerIdentity!;

    public bool IsArrested(NetworkIdentity? target) => target is not null && prisoners.ContainsKey(target.NetId);

    public bool IsArrested(SceneObject target) => IsArrested(target.Find<NetworkIdentity>());

    public bool IsLedByMyPlayer(SceneObject prisoner) =>
        prisoner.Find<NetworkIdentity>() is { } identity && prisoners.GetValueOrDefault(identity.NetId) == LocalPlayer.NetId;

    /// <summary>Arrests someone free, and releases a prisoner. A player must have agreed to it.</summary>
    public void Arrest(NetworkIdentity playerOrNpc)
    {
        if (ClientOnly.Refuses()) return;

        CmdArrest(playerOrNpc, LocalPlayer);
    }

    /// <summary>Starts leading a prisoner, or stops if the local player leads that one already.</summary>
    public void AttachToMyPlayer(SceneObject playerOrNpc)
    {
        if (ClientOnly.Refuses()) return;

        CmdAttachToPlayer(playerOrNpc.Find<NetworkIdentity>(), LocalPlayer);
    }

    protected override void OnCreate() => Current.Value = this;

    protected override void OnUpdate()
    {
        if (IsServer) ForgetOneWhoIsGone();
    }

    private static bool IsCitizen(NetworkIdentity person) => person.Object.Tag == NPC.Tag;

    private bool MayActAsOfficer(NetworkConnection from, NetworkIdentity officer) =>
        officer == from.Player && !IsArrested(officer);

    [Command(AnyClient = true)] private partial void CmdArrest(NetworkIdentity target, NetworkIdentity sender);

    private void OnCmdArrest(NetworkConnection from, NetworkIdentity target, NetworkIdentity sender)
    {
        if (!MayActAsOfficer(from, sender)) return;

        if (IsArrested(target)) RemoveArrest(target);
        else if (IsCitizen(target) || Consents.Current.TryUseForArrest(sender, target)) AddArrest(target);
    }

    [Command(AnyClient = true)] private partial void CmdAttachToPlayer(NetworkIdentity? prisoner, NetworkIdentity police);

    private void OnCmdAttachToPlayer(NetworkConnection from, NetworkIdentity prisoner, NetworkIdentity police)
    {
        if (!MayActAsOfficer(from, police)) return;

        Log.Info($"CmdAttachToPlayer prisoner{prisoner.Object.Name} police {police.Object.Name}");
        if (!IsArrested(prisoner)) return;

        var former = App.Network.Objects.Find(prisoners.FirstOrDefault(entry => entry.Value == police.NetId).Key);
        if (former is not null) StopLeading(former);
        if (former != prisoner) StartLeading(prisoner, police);
    }

    private void AddArrest(NetworkIdentity target)
    {
        if (ServerOnly.Refuses()) return;

        Log.Info($"AddArrest {target.Object.Name}");
        if (IsCitizen(target)) AddArrestBuff(target);
        else TargetAddArrestBuff(target.Owner);

        prisoners.Add(target.NetId, Nobody);
    }

    private void RemoveArrest(NetworkIdentity target)
    {
        if (ServerOnly.Refuses()) return;

        Log.Info($"RemoveArrest {target.Object.Name}");
        if (IsCitizen(target)) RemoveArrestBuff(target);
        else TargetRemoveArrestBuff(target.Owner);

        prisoners.Remove(target.NetId);
    }

    private void StartLeading(NetworkIdentity prisoner, NetworkIdentity police)
    {
        if (IsCitizen(prisoner)) AttachPrisoner(prisoner, police);
        else TargetAttachPrisoner(prisoner.Owner, police);

        prisoners[prisoner.NetId] = police.NetId;
    }

    private void StopLeading(NetworkIdentity prisoner)
    {
        if (IsCitizen(prisoner)) DetachPrisoner(prisoner);
        else TargetDetachPrisoner(prisoner.Owner);

        prisoners[prisoner.NetId] = Nobody;
    }

    private void ForgetOneWhoIsGone()
    {
        var objects = App.Network.Objects;
        foreach (var (prisonerId, leaderId) in prisoners)
        {
            if (objects.Find(prisonerId) is not { } prisoner) prisoners.Remove(prisonerId);
            else if (leaderId != Nobody && objects.Find(leaderId) is null) StopLeading(prisoner);
            else continue;

            return;
        }
    }
}
