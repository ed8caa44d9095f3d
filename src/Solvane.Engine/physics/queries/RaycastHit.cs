namespace Solvane.Engine.Physics;

/// <summary>Where a ray or a swept sphere met a collider. The default value stands for a miss.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public bool IsHit => Collider is not null;
    public SceneObject Object => Collider.Object;
    public Transform Transform => Collider.Transform;
}

/// <summary>Whether a query sees trigger colliders.</summary>
public enum Triggers { Include, Ignore, Only }
