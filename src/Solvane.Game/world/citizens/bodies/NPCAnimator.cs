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

    private Vector3 _lastPosition;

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
        var stride = (owner.Pos - _lastPosition).Flat.Length();
        _lastPosition = owner.Pos;
        if (animator is not { IsGone: false, Object.IsActiveInScene: true }) TakeShownAnimator();
        if (animator is null || owner.GetSteering() is not { } steering) return;

        // A prisoner is pulled along with its agent at rest, and walks in cuffs.
        var isPrisoner = owner.State == NPCState.Arrested;
        var speed = isPrisoner && Time.Delta > 0 ? stride / Time.Delta : steering.Velocity.Length();
        animator.SetFloat(ForwardId, speed);
        Show(speed == 0 || isPrisoner ? owner.State : NPCState.None);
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
