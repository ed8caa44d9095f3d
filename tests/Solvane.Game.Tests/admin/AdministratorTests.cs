/*
 * Tests the administrator's powers in a whole town, both with a player as host and with a
 * dedicated server. Commands and direct calls to Superuser are issued on a client, but their
 * effect is read elsewhere: items through another player's copy, health on the server's body. The
 * last test issues the same kinds of orders as players without the right and expects money,
 * health, items and citizens to stay as they were.
 */
using Solvane.AI;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class AdministratorTests
{
    private static readonly Vector3 Quay = new(10, 0, -56);

    [Theory, InlineData(true), InlineData(false)]
    public void Items_appear_in_front_of_the_administrator_for_everyone(bool hosted)
    {
        using var town = Town.Start(hosted);
        var (admin, bob) = (town.JoinAsAdministrator(), town.Join());
        (string Line, ItemKey[] Items)[] orders =
        [
            ("ItemSpawn 5 1 3", [KnownItems.Bat, KnownItems.Bat, KnownItems.Bat]),
            ("ItemSpawnWeapon 0 2", [KnownItems.Pistol, KnownItems.Pistol]),
            ("ItemSpawnMelee 2 0", [KnownItems.Knife]),
            ("ItemSpawnFood 1 -4", [KnownItems.Banana]),
            ("ItemSpawnBuffer 1 1", [KnownItems.Handcuffs]),
            ("ItemSpawnTrash 1 1", [KnownItems.ToiletPaper]),
            ("itemspawnall food", [KnownItems.Apple, KnownItems.Banana, KnownItems.WaterBottle, KnownItems.BeerBottle]),
        ];

        foreach (var (index, (line, items)) in orders.Index())
        {
            // Moving 3 units along for each order keeps its row apart from the earlier ones.
            admin.Teleport(Quay + Vector3.UnitX * 3 * index, yaw: 0);
            // Copied into a list so that Except can single out the new items afterwards. No step
            // follows the command, so Command must not return before the items have reached bob.
            var before = bob.WorldItems.ToList();
            admin.Command(line);

            var spawned = bob.WorldItems.Except(before).ToList();
            Assert.Equal(items, spawned.Select(item => item.Item.Key));
            // XZ puts the world's z into Y, so with yaw 0 the first item lies one unit ahead.
            // Later ones follow 0.2 apart along x, the third therefore at 0.4.
            var first = admin.Position.XZ + Vector2.UnitY;
            foreach (var (place, item) in spawned.Index())
                Assert.InRange(Vector2.Distance(item.Transform.Position.XZ, first + new Vector2(0.2f * place)), 0, 0.02f);
        }
    }

    [Theory, InlineData(true), InlineData(false)]
    public void An_administrator_changes_money_health_and_citizens(bool hosted)
    {
        using var town = Town.Start(hosted);
        var admin = town.JoinAsAdministrator();
        var health = admin.BodyOn(town.Server).Get<PlayerHealthView>().HealthViewModel;
        admin.Teleport(Quay);

        admin.Command("PlayerMoneyAdd 250");
        // A player starts with 100, so adding 250 makes 350.
        town.StepUntil(() => admin.Balance == 350);

        var distant = town.SpawnCitizen(Quay + Vector3.UnitX * 15, paused: true);
        admin.Command("NPCSpawn 3");
        Assert.Equal(4, admin.App.Scenes.FindAll<NetworkNPC>().Count);
        // The 5 is a reach and not a number of citizens: a count of 5 would have removed all four,
        // but the one 15 units away stays.
        admin.Command("NPCDestroy 5");
        Assert.Same(distant, Assert.Single(town.Citizens));
        // The call runs on the client, so it needs the client's own copy of the citizen and not
        // the server's object.
        admin.Do(() => admin.The<Superuser>().DestroyNPC(admin.CopyOf(distant.Object)));
        town.Settle();
        Assert.Empty(town.Citizens);

        admin.Do(() => admin.The<Superuser>().DealDamage(70));
        admin.Do(() => admin.The<Superuser>().HealHp(10));
        town.Settle();
        // 100 - 70 + 10 = 40.
        Assert.Equal(40, health.Health);
        admin.Command("PlayerHpMax 150");
        // Changing the maximum also fills health up to it, from 40 to 150.
        Assert.Equal((150, 150), (health.Health, health.HealthModel.maxHealth));
        admin.Command("PlayerKill");
        Assert.Equal((0, false), (health.Health, health.IsAlive));
    }

    /// <summary>
    /// Once a list of administrators is given, even the host has no rights unless listed. Without a
    /// list a guest still has none.
    /// </summary>
    [Theory]
    [InlineData(true, null, "guest")]
    [InlineData(true, "somebody else", "host")]
    [InlineData(false, null, "guest")]
    [InlineData(false, "somebody else", "guest")]
    public void Nobody_else_changes_anything(bool hosted, string? listed, string who)
    {
        using var town = Town.Start(hosted, Town.Quiet with { Administrators = listed is null ? null : [listed] });
        var player = who == "host" ? town.Host : town.Join();
        var health = player.BodyOn(town.Server).Get<PlayerHealthView>().HealthViewModel;
        var citizen = town.SpawnCitizen(Quay, paused: true);
        // Damage done on the server leaves 70 of 100, so a heal that got through would show
        // instead of being lost at the maximum.
        town.Server.Do(() => health.ApplyDamage(30));

        // Each line would leave a trace if obeyed: a balance of 109, a changed maximum, a death,
        // an item, a missing citizen or two extra ones.
        string[] lines = ["PlayerMoneyAdd 9", "PlayerHpMax 50", "PlayerKill", "ItemSpawn 5 1 1", "NPCDestroy 999", "NPCSpawn 2"];
        foreach (var line in lines) player.Command(line);
        player.Do(() =>
        {
            player.The<Superuser>().HealHp(5);
            player.The<Superuser>().DealDamage(1);
            player.The<Superuser>().DestroyNPC(player.CopyOf(citizen.Object));
        });
        town.Settle();

        Assert.Equal((100, 70), (player.Balance, health.Health));
        Assert.Empty(player.WorldItems);
        Assert.Same(citizen, Assert.Single(town.Citizens));
    }
}
