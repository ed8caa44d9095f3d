namespace Solvane.Helpers;

public static class PlatformHelpers
{
    /// <summary>No headset is supported.</summary>
    public static bool IsVirtualRealityEnabled => false;

    /// <summary>Whether the player has touch controls rather than keyboard and mouse.</summary>
    public static bool IsPhone() => App.Current.Options.IsTouchDevice;
}
