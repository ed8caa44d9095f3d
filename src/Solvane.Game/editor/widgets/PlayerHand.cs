using Solvane.HelpersModule.Scripts;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>A tracked hand is any collider with this tag.</summary>
public static class PlayerHand
{
    public const string Tag = "PlayerHand";

    public static bool IsPlayerHand(this Collider collider) => collider.CompareTags(Tag);
}
