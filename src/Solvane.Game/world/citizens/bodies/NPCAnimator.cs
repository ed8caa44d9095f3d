using Solvane.Player;

namespace Solvane.AI;

/// <summary>Shows an NPC's pace and activity on its animator. It runs where the brain does.</summary>
public sealed class NPCAnimator : Component, IDeathAffected
{
    private const float DeathVariants = 4;

    private static readonly int ForwardId = Animator.IdOf("forward");
    private static readonly int SpecialActionId = Animator.IdOf("specialAction");
    private static readonly int RandomId = Animator.IdOf("random");

    public Animator? animator;
    public NPC owner = null!;

    /// <summary>Clients know of a death only through the animator.</summary>
    public static bool ShowsDeath(Animator animator) => animator.GetInteger(SpecialActionId) == (int)NPCState.Dead;

    public void HandleArrested()
    {
        if (owner.State == NPCState.Dead) return;

        owner.State = NPCState.Arrested;
        Show(NPCState.Arrested);
    }

    public void HandleDeath()
    {
        owner.State = NPCState.Dead;
        Enabled = false;
        animator?.SetFloat(RandomId, App.Random.Range(0, DeathVariants));
        Show(NPCState.Dead);
    }

    /// <summary>Frees a prisoner. The dead stay dead: they have lost their colliders, and are about to be replaced.</summary>
    public void HandleRevive()
    {
        if (owner.State != NPCState.Dead) owner.State = NPCState.None;
    }

    protected override void OnUpdate()
    {
        if (animator is not { IsGone: false, Object.IsActiveInScene: true }) TakeShownAnimator();
        if (animator is null || owner.GetSteering() is not { } steering) return;

        // An activity is shown only standing, so a prisoner who is led, with the agent off, stands in cuffs as it is drawn.
        var speed = steering.Velocity.Length();
        animator.SetFloat(ForwardId, speed);
        Show(speed == 0 ? owner.State : NPCState.None);
    }

    private void Show(NPCState state) => animator?.SetInteger(SpecialActionId, (int)state);

    private void TakeShownAnimator()
    {
        animator = Object.FindInChildren<Animator>();
        if (animator is null || Find<NetworkAnimator>() is not { } network) return;

        network.animator = animator;
        network.Enabled = true;
    }
}
