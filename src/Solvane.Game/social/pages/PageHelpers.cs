using System.Globalization;

namespace Solvane.SocialNetwork;

/// <summary>What the social app's pages and rows have in common.</summary>
internal static class PageHelpers
{
    private const string TimeFormat = @"HH:mm MM\/dd\/yy";

    public static string AsLocalText(this DateTime utcTime) =>
        utcTime.ToLocalTime().ToString(TimeFormat, CultureInfo.InvariantCulture);

    /// <summary>A copy of a hidden row, still hidden, at that place among the prototype's siblings.</summary>
    public static T CopyToPlace<T>(this T prototype, int place) where T : Component
    {
        var row = prototype.Object.Copy();
        row.Transform.SetParent(prototype.Transform.Parent, keepWorldPose: false);
        row.Transform.SiblingIndex = place;
        return row.Get<T>();
    }

    public static void DestroyAndClear<T>(this List<T> rows) where T : Component
    {
        foreach (var row in rows.Where(row => row.Exists())) row.Object.Destroy();
        rows.Clear();
    }

    /// <summary>Replaces whatever the button did before.</summary>
    public static void SetAction(this Button button, Action action)
    {
        button.Clicked.Clear();
        button.Clicked.Add(action);
    }
}
