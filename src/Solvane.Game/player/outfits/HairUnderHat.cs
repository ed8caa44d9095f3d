namespace Solvane.Player;

/// <summary>Presses a character's hair flat while a hat is worn, so that any hat goes with any hairstyle.</summary>
public sealed class HairUnderHat : Component
{
    private const float Flat = 100;

    public SkinnedMeshRenderer hat = null!;
    public SkinnedMeshRenderer hair = null!;

    /// <summary>The blend shape of every hairstyle that does it.</summary>
    public int shapeIndex;

    public void Refresh() => hair.SetBlendShapeWeight(shapeIndex, hat.Mesh is null ? 0 : Flat);
}
