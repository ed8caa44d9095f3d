/*
 * Limits the count to MostAtOnce and refuses a negative radius before Superuser asks the server.
 */
using System.ComponentModel;

/// <summary>Adds and removes citizens round an administrator.</summary>
public sealed class NPCCommands : TownCommands
{
    [Description("Spawn NPCs")]
    public static void NPCSpawn(int count) => Superuser.SpawnNPC(Spawnable(count));

    [Description("Destroy NPCs within radius")]
    public static void NPCDestroy(int radius) => Superuser.DestroyNPC(AtLeast(0, radius));
}
