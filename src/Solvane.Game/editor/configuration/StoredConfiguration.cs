using Solvane.HelpersModule.Scripts;
using Solvane.Player;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>The character configuration that this device keeps.</summary>
internal static class StoredConfiguration
{
    public static string Text => App.Current.Store.GetString(CharacterConfigurationApi.Key);

    /// <summary>None when nothing is stored, or nothing that reads as a look.</summary>
    public static PlayerAppearanceModel? Look => Json.TryRead<PlayerAppearanceModel>(Text, out var look) ? look : null;

    /// <summary>The web API holds any text that it was given, and one that is no look must not cost the player theirs.</summary>
    public static void Adopt(string fetched)
    {
        if (IsLook(fetched) || !IsLook(Text)) App.Current.Store.SetString(CharacterConfigurationApi.Key, fetched);
    }

    private static bool IsLook(string text) =>
        Json.Parse(text).Member(nameof(PlayerAppearanceModel.gender)) is not null
        && Json.TryRead<PlayerAppearanceModel>(text, out _);
}
