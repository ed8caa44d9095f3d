using Solvane.Engine.Navigation;
using Solvane.Player;

namespace Solvane.AI;

/// <summary>The body of a citizen whom all players share. The server dresses it and runs its brain; clients only watch.</summary>
public sealed class NetworkNPC : PlayerAppearanceView
{
    private NPC _baseNPC = null!;
    private Animator _animator = null!;
    private Collider _collider = null!;

    /// <summary>As far as this peer knows.</summary>
    public bool IsDead => NPCAnimator.ShowsDeath(_animator);

    protected override void OnCreate()
    {
        base.OnCreate();
        _baseNPC = Get<NPC>();
        _animator = Get<Animator>();
        _collider = Get<Collider>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (IsHost) CombineOutfit();
        if (IsServer) _baseNPC.Init();
    }

    protected override void OnUpdate()
    {
        if (IsServer) _baseNPC.Tick();
        else FollowServer();
    }

    protected override void ConfigureServer()
    {
        if (IsClient) NetworkEntityCoordinator.PlayerEntities.Add(this);
        ChangeOutfit(OutfitType.Tourist);
        RandomizeCharacter();

        // A host has been dressed along the way.
        IsDirtySkin = false;
    }

    protected override void ConfigureUnowned()
    {
        Get<NPCAnimator>().Destroy();
        Get<NavAgent>().Destroy();
        base.ConfigureUnowned();
    }

    private void FollowServer()
    {
        _collider.Enabled = !IsDead;

        // It does not wait its turn with the culling: at one look a second, a newcomer would find the square full of twins.
        if (!IsDirtySkin || AppearanceJson is null) return;

        IsDirtySkin = false;
        TryLoadLook(AppearanceJson);
    }
}
