/*
 * Carries out on the server what the client half of Superuser asks for. Each Cmd method has an
 * OnCmd handler with the same arguments plus the connection that sent them. Any client may send
 * these commands, so each handler checks the sender itself, directly through IsAdministrator or
 * through HealthOf, and a refusal is silent. A new handler must do the same. Amounts and counts
 * are checked again here, whatever the console has already refused.
 */
using Modules.Modding;
using Solvane;
using Solvane.AI;
using Solvane.Modding;
using Solvane.Player;

public sealed partial class Superuser
{
    /// <summary>
    /// Looked up at every use, and needs an NPCNetworkManager in the scene.
    /// </summary>
    private NPCNetworkManager Population => App.Scenes.Find<NPCNetworkManager>()!;

    /// <summary>The server knows a player's id only once the web API has confirmed it, so nobody can borrow one.</summary>
    private bool IsAdministrator(NetworkConnection sender)
    {
        // A connection whose player is missing or has no PlayerAppearanceView is refused, even the
        // local one.
        if (sender.Player?.Find<PlayerAppearanceView>() is not { } player) return false;
        // Without a configured list only the local connection passes. With one, the local player
        // must be on it too, and an empty list refuses everybody.
        if (App.Settings.Server.Administrators is not { } administrators) return sender.IsLocal;

        return player.PlayerId is { } id && administrators.Contains(id);
    }

    /// <summary>None unless the sender may tamper with it.</summary>
    private PlayerHealthView? HealthOf(NetworkIdentity player, NetworkConnection sender) =>
        IsAdministrator(sender) ? player.Find<PlayerHealthView>() : null;

    [Command(AnyClient = true)] private partial void CmdAddMoney(NetworkIdentity? player, string userId, int amount);

    /// <summary>
    /// Zero and negative amounts are dropped, so this command cannot take money away.
    /// </summary>
    private void OnCmdAddMoney(NetworkConnection sender, NetworkIdentity player, string userId, int amount)
    {
        if (IsAdministrator(sender) && amount > 0) BankService.Instance.DepositMoney(player, userId, amount);
    }

    [Command(AnyClient = true)] private partial void CmdHealHp(NetworkIdentity? player, int value);

    private void OnCmdHealHp(NetworkConnection sender, NetworkIdentity player, int value) =>
        HealthOf(player, sender)?.HealHp(value);

    [Command(AnyClient = true)] private partial void CmdDealDamage(NetworkIdentity? player, int value);

    private void OnCmdDealDamage(NetworkConnection sender, NetworkIdentity player, int value) =>
        HealthOf(player, sender)?.DealDamage(value, DamageType.None);

    [Command(AnyClient = true)] private partial void CmdKill(NetworkIdentity? player);

    /// <summary>
    /// Damage equal to the maximum, say 100 of 100, uses up any health that does not exceed it, and
    /// takes the same path as other damage.
    /// </summary>
    private void OnCmdKill(NetworkConnection sender, NetworkIdentity player)
    {
        if (HealthOf(player, sender) is { } health)
            health.DealDamage(health.HealthViewModel.HealthModel.maxHealth, DamageType.None);
    }

    [Command(AnyClient = true)] private partial void CmdSetMaxHp(NetworkIdentity? player, int value);

    private void OnCmdSetMaxHp(NetworkConnection sender, NetworkIdentity player, int value)
    {
        // With no room for health, a player could never be revived.
        if (value < 1 || HealthOf(player, sender) is not { } health) return;

        // The maximum is set first, so that the healing already works with the new one.
        health.HealthViewModel.HealthModel.maxHealth = value;
        health.HealHp(value);
    }

    [Command(AnyClient = true)] private partial void CmdSpawnItem(string pattern, int count, Vector3 position);

    private void OnCmdSpawnItem(NetworkConnection sender, string pattern, int count, Vector3 position)
    {
        // An empty pattern is what the catalogue lookup gives for an unknown item.
        if (!IsAdministrator(sender) || pattern == "") return;

        // The count comes from the client, so the cap is applied here again; zero or less makes
        // nothing.
        for (var made = 0; made < Math.Min(count, MostAtOnce); made++)
        {
            // Each item lies one step further along the diagonal: the third, with made = 2, is 0.4
            // off in X and in Z.
            var item = ModSpawner.Instance!.InstantiateMod(pattern, position + made * ItemSpacing, worldRotation: Vector3.Zero);
            item?.Find<WorldItemBody>()?.KeepsItsPlace = true;
        }
    }

    [Command(AnyClient = true)] private partial void CmdSpawnNPC(Vector3 position, int count);

    private void OnCmdSpawnNPC(NetworkConnection sender, Vector3 position, int count)
    {
        if (!IsAdministrator(sender)) return;

        for (var made = 0; made < Math.Min(count, MostAtOnce); made++) Population.SpawnNPC(position);
    }

    [Command(AnyClient = true)] private partial void CmdDestroyNPCRadius(float radius, Vector3 center);

    private void OnCmdDestroyNPCRadius(NetworkConnection sender, float radius, Vector3 center)
    {
        if (!IsAdministrator(sender) || radius < 0) return;

        // The sphere catches colliders of other objects as well, so the tag picks out the NPCs.
        foreach (var collider in App.Physics.OverlapSphere(center, radius))
            if (collider.Object.Tag == NPC.Tag) Population.DestroyNPC(collider.Object);
    }

    [Command(AnyClient = true)] private partial void CmdDestroyNPC(SceneObject npc);

    private void OnCmdDestroyNPC(NetworkConnection sender, SceneObject npc)
    {
        if (IsAdministrator(sender)) Population.DestroyNPC(npc);
    }
}
