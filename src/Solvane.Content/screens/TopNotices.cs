namespace Solvane.Content;

/// <summary>How far down each notice at the top of the town's screen hangs. Any may show with any other.</summary>
internal static class TopNotices
{
    public const float Hint = 10;
    public const float Talking = 72;
    public const float Connection = 116;
    public const float Death = 160;
}
