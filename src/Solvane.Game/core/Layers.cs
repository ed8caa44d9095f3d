namespace Solvane;

/// <summary>The layers that the game's scene objects are on.</summary>
public static class Layers
{
    /// <summary>Ground, buildings and all other solid scenery.</summary>
    public const int Default = 0;

    public const int IgnoreRays = LayerMask.IgnoreRaysLayer;
    public const int LocalPlayer = 6;

    /// <summary>Every character but the local player.</summary>
    public const int NetworkPlayer = 7;

    /// <summary>Items that lie in the world. Their colliders are triggers: nothing bumps into them.</summary>
    public const int Item = 9;

    /// <summary>The flames of a fire, which an extinguisher's spray strikes.</summary>
    public const int Fire = 12;

    /// <summary>The building site's slots.</summary>
    public const int BuildingArea = 15;
}
