namespace Solvane.Modding;

/// <summary>A client drops units from an inventory. It is sent before the change that takes them out of their cell.</summary>
public struct SpawnItemMessage
{
    /// <summary>The most units of one drop: each becomes an object on every peer.</summary>
    public const int MaxCount = 500;

    public string? itemPattern;
    public int countToSpawn;
    public Vector3 spawnPosition;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 spawnRotation;
}
