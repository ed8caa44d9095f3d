namespace Solvane.Network;

/// <summary>The whole of an inventory, after a client has changed it. Only a player's own comes with game data to save.</summary>
public struct UpdateInventoryMessage
{
    public SceneObject? inventoryObject;
    public string? playerDataJson;
    public string? inventoryJson;
    public string? syncCode;
}
