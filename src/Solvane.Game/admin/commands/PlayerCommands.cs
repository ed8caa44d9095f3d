/*
 * Health, death and money go through Superuser to the server, whereas the tutorial reset calls
 * TutorialManager directly.
 */
using System.ComponentModel;
using Solvane.Player;
using Solvane.Tutorial;

/// <summary>Changes the developer's own player.</summary>
public sealed class PlayerCommands : TownCommands
{
    [Description("Set max hp (default - 100)")]
    public static void PlayerHpMax(int value)
    {
        // Refused here with a message, because the server ignores a maximum below 1 silently.
        Superuser.SetMaxHp(AtLeast(1, value));

        var fullBar = PlayerManager.Instance!.PlayerHealth!.startHealth;
        // With a startHealth of 100, a maximum of 150 brings this notice and one of 80 does not.
        if (value > fullBar) Log.Info($"The bar shows {fullBar} until your health falls below that.");
    }

    [Description("Kill player")]
    public static void PlayerKill() => Superuser.Kill();

    [Description("Add money")]
    public static void PlayerMoneyAdd(int amount) => Superuser.AddMoney(AtLeast(1, amount));

    [Description("Reset tutorial")]
    public static void PlayerTutorialReset()
    {
        The<TutorialManager>().DeleteAllSaves();
        Log.Info("The tutorial will start afresh when you next enter the town.");
    }
}
