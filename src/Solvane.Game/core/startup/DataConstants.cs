namespace Solvane.Helpers;

/// <summary>Where the program's own files are, and where it keeps the player's.</summary>
public static class DataConstants
{
    public static string ResourcesPath => App.Current.Options.ShippedFolder;
    public static string DataPath => App.Current.Options.DataFolder;
}

/// <summary>Places inside the player's data folder.</summary>
public static class PathConstants
{
    public static string FolderPath => Path.Combine(DataConstants.DataPath, "VornStorage");
    public static string PhotoPath => Path.Combine(DataConstants.DataPath, "VornPhotos");
}
