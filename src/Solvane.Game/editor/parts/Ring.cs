namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Stepping through a list whose ends meet.</summary>
internal static class Ring
{
    public const int Next = 1, Previous = -1;

    /// <summary>From a place before the list, the next is the first and the previous the last.</summary>
    public static int Step(int index, int direction, int count)
    {
        var stepped = index + direction;
        if (stepped < 0) return count - 1;

        return stepped < count ? stepped : 0;
    }
}
