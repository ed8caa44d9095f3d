namespace Solvane.Engine.Screens;

/// <summary>Where something sits in more room than it needs. The start is the left, or the top.</summary>
public enum Align { Start, Center, End, Stretch }

internal static class Aligning
{
    public static float Offset(this Align align, float spareRoom) => align switch
    {
        Align.Center => spareRoom / 2,
        Align.End => spareRoom,
        _ => 0,
    };
}
