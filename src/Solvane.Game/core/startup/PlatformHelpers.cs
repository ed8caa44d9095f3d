namespace Solvane.Helpers;

public static class PlatformHelpers
{
    /// <summary>Whether the player has touch controls rather than keyboard and mouse.</summary>
    public static bool IsPhone() => App.Current.Options.IsTouchDevice;
}
