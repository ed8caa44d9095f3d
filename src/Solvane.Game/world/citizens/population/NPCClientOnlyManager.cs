using Solvane.HelpersModule;

namespace Solvane.AI;

/// <summary>Stands the sellers and the role figures at their posts, once on each client and for that client alone.</summary>
public sealed class NPCClientOnlyManager : NetworkComponent
{
    public Template NPCSeller = null!;
    public Template RoleplayEmergencyNPC = null!;
    public Template RoleplayMedicNPC = null!;
    public Template RoleplayPoliceNPC = null!;

    /// <summary>Asks for the figures, and is cleared once they stand.</summary>
    public bool InitialSpawnDummy;

    private const string Group = "Role figures";

    protected override void OnUpdate()
    {
        if (!InitialSpawnDummy || !IsClient) return;

        Staff("ShopSellerNPCSpawn", NPCSeller);
        Staff("RoleplayEmergencyNPCSpawn", RoleplayEmergencyNPC);
        Staff("RoleplayMedicNPCSpawn", RoleplayMedicNPC);
        Staff("RoleplayPoliceNPCSpawn", RoleplayPoliceNPC);
        InitialSpawnDummy = false;
    }

    // Each faces the world's forward direction, whichever way its post is turned: the posts are laid out for that.
    private void Staff(string tag, Template figure)
    {
        var group = SceneOrganizer.Obj?.GetOrCreateArchetypeGroup(Group);
        foreach (var post in App.Scenes.FindAllByTag(tag)) figure.Create(post.Transform.Position, Quaternion.Identity, group);
    }
}
