using Solvane;
using Solvane.AI;
using Solvane.HelpersModule.Scripts;

/// <summary>An NPC's senses: of people here, and of things in the other half.</summary>
public static partial class NPCFeature
{
    public const string PlayerTag = "Player";

    private const float CompanyDistance = 5;

    private static readonly LayerMask People = LayerMask.Of(Layers.LocalPlayer, Layers.NetworkPlayer);

    /// <summary>The nearest other person within the radius, unless that is a player.</summary>
    public static NPC? GetNearestNPC(NPC npc, float radius) => Nearest(npc, radius, NPC.Tag, PlayerTag)?.Find<NPC>();

    public static SceneObject? GetNearestPlayer(NPC npc, float radius) => Nearest(npc, radius, PlayerTag);

    public static bool IsAnybodyAround(NPC npc) => Nearest(npc, CompanyDistance, NPC.Tag, PlayerTag) is not null;

    public static float Health(NPC npc) => npc.CurrentHealth / npc.MaxHealth;

    /// <summary>Fists are all that an NPC has, and they are always at full strength.</summary>
    public static float TotalWeaponStrength(NPC endy) => 1;

    /// <inheritdoc cref="TotalWeaponStrength"/>
    public static float IndividualWeaponStrength(NPC endy, int weaponType) => 1;

    private static SceneObject? Nearest(NPC npc, float radius, params ReadOnlySpan<string> tags)
    {
        var buffer = npc.EntitiesAround;
        var around = buffer.AsSpan(0, npc.App.Physics.OverlapSphere(npc.Pos, radius, buffer, People, Triggers.Ignore));
        SceneObject? nearest = null;
        foreach (var hit in around)
        {
            if (hit.Object == npc.Object || !hit.CompareTags(tags)) continue;

            nearest = hit.Object;
            break;
        }

        // Whoever was sensed is forgotten at once, so that a citizen never holds on to a player who has gone.
        around.Clear();
        return nearest;
    }
}
