namespace Solvane.HelpersModule.Scripts;

/// <summary>The addresses of the game's web API and what opens them, from the current app's settings.</summary>
public static class NetworkConstants
{
    public static string AuthLink => Link("/user/auth/guest");
    public static string BankLink => Link("/banking");
    public static string CharacterLink => CharacterConfigurationApi.UrlOf(ApiType.Prod);
    public static string VoiceTokenLink => Link("/voice/access-token-generation");

    /// <summary>The server's token where this copy has it, and otherwise the one that every client has.</summary>
    public static string WebApiToken => Services.ServerToken ?? Services.ClientToken;

    public static string AccessKey => Services.AccessKey;

    private static ServiceSettings Services => App.Current.Settings.Services;

    private static string Link(string path) => ApiHelper.GetUrlByPostfix(ApiType.Prod, path);
}
