namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Tells where the stand-in of a tracked hand is.</summary>
public sealed class VectorToGhostHand : Component
{
    public Transform ghostHand = null!;

    public Vector3 GetVector(Transform transformToCalculate) => transformToCalculate.InverseTransformPoint(ghostHand.Position);
}
