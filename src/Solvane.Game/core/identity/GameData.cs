/// <summary>A player's saved game.</summary>
public sealed class GameData
{
    public string AvatarJson = "";
    public string InventoryJson = "";
    public string PassportIssueDate = "";
}

public sealed class GameDataResponse
{
    /// <summary>
    /// Stays null if the answer brings no saved game, so check first.
    /// </summary>
    public GameData? UserData;
}
