using Solvane.HelpersModule.Scripts;
using Solvane.Player;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>The character configuration that this device keeps.</summary>
internal static class StoredConfiguration
{
    public static string Text => App.Current.Store.GetString(CharacterConfigurationApi.Key);

    /// <summary>None when nothing is stored, or nothing that reads as a look.</summary>
    public static PlayerAppearanceModel? Look => Json.TryRead<PlayerAppearanceModel>(Text, out var look) ? look : null;

    /// <summary>What is stored names a gender, as every look that the game writes does.</summary>
    public static bool HoldsLook => IsLook(Text);

    /// <summary>
    /// A stored text that is no look at all is kept under a key of its own, and taken out of the way of the web API's copy.
    /// Gives that key, or none when the text reads as a look or nothing is stored.
    /// </summary>
    public static string? SetAsideIfDamaged()
    {
        var store = App.Current.Store;
        if (Text.Length == 0 || Json.TryRead<PlayerAppearanceModel>(Text, out _)) return null;

        var kept = store.KeepAside(CharacterConfigurationApi.Key);
        store.DeleteKey(CharacterConfigurationApi.Key);
        return kept;
    }

    /// <summary>The web API holds any text that it was given, and one that is no look must not cost the player theirs.</summary>
    public static void Adopt(string fetched)
    {
        if (IsLook(fetched) || !IsLook(Text)) App.Current.Store.SetString(CharacterConfigurationApi.Key, fetched);
    }

    private static bool IsLook(string text) =>
        Json.Parse(text).Member(nameof(PlayerAppearanceModel.gender)) is not null
        && Json.TryRead<PlayerAppearanceModel>(text, out _);
}
