using System.Buffers.Text;
using System.Globalization;

namespace Solvane.HelpersModule.Scripts;

/// <summary>
/// Who the local player is, as the last guest login stored it. Before the first, texts are empty and numbers 0.
/// </summary>
public static class PlayerStaticData
{
    private const string UserIdKey = "UserId";
    private const string NicknameKey = "Nickname";
    private const string SyncCodeKey = "SyncCode";
    private const string BankIdKey = "BankId";
    private const string AvatarKey = "Avatar";

    private static readonly AppLocal<Texture?> CachedAvatar = new();

    public static string ID
    {
        get => Store.GetString(UserIdKey);
        set => Store.SetString(UserIdKey, value);
    }

    public static string Nickname
    {
        get => Store.GetString(NicknameKey);
        set => Store.SetString(NicknameKey, value);
    }

    /// <summary>The secret under which the player's game is saved.</summary>
    public static string SyncCode
    {
        get => Store.GetString(SyncCodeKey);
        set => Store.SetString(SyncCodeKey, value);
    }

    public static long BankID
    {
        get => long.TryParse(Store.GetString(BankIdKey), CultureInfo.InvariantCulture, out var number) ? number : 0;
        set => Store.SetString(BankIdKey, value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The player's portrait; none until one was made.</summary>
    public static Texture? Avatar
    {
        get => CachedAvatar.Value ??= Decode(Store.GetString(AvatarKey));
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            Store.SetString(AvatarKey, Convert.ToBase64String(value.ToPng()));
            CachedAvatar.Value = value;
            Log.Info("Avatar saved");
        }
    }

    /// <summary>The public id that passports and the social network show.</summary>
    public static string PassportId => PassportIdOf(ID);

    private static KeyValueStore Store => App.Current.Store;

    public static string PassportIdOf(string userId) =>
        EncryptHelpers.ComputeDJB2Hash(userId).ToString(CultureInfo.InvariantCulture);

    private static Texture? Decode(string base64) =>
        base64.Length > 0 && Base64.IsValid(base64) ? Texture.Decode(Convert.FromBase64String(base64)) : null;
}
