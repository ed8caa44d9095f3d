namespace Solvane.AI;

/// <summary>The one object that an NPC is attending to.</summary>
public sealed class NPCTarget : Component
{
    private const float CosineOfFieldOfFire = 0.707f;

    private SceneObject? _targetObject;

    /// <summary>None once it has been destroyed.</summary>
    public SceneObject? TargetObj => _targetObject.OrNone();

    public void SetTarget(SceneObject? target) => _targetObject = target;

    public Vector3 Pos() => _targetObject!.Transform.Position;

    public bool IsTargetPresent() => _targetObject.Exists();

    public bool IsTargetShootable() => Facing() > CosineOfFieldOfFire;

    /// <summary>1 with the target straight ahead, -1 with it behind.</summary>
    public float Facing() => Vector3.Dot((Pos() - Transform.Position).Normalized, Transform.Forward);
}
