using Solvane.Player;

namespace Solvane.Helpers;

public static class PhysicsHelpers
{
    public static void SetLayerRecursively(SceneObject requiredObject, int requiredLayerId)
    {
        foreach (var member in requiredObject.SelfAndDescendants()) member.Layer = requiredLayerId;
    }

    /// <summary>Whether a sphere at the owner's feet, lowered by the offset, touches solid ground. Tells the animator.</summary>
    public static bool IsGrounded(
        Transform owner, float groundedOffset, float groundedRadius, LayerMask groundLayers, PlayerAnimator? animator = null)
    {
        var center = owner.Position + Vector3.Down * groundedOffset;
        var isGrounded = owner.Object.App.Physics.CheckSphere(center, groundedRadius, groundLayers, Triggers.Ignore);
        animator?.SetGroundedState(isGrounded);
        return isGrounded;
    }
}
