using Solvane.Helpers;

namespace Solvane.HelpersModule.Scripts;

/// <summary>Where character configurations are kept: in the local store, and for a known user in the web API.</summary>
public static class CharacterConfigurationApi
{
    /// <summary>The user id that means "no user". No request is ever sent for it.</summary>
    public const string UnknownUserId = "UNKNOWN";

    /// <summary>The configuration's name in the store, in forms and in replies.</summary>
    public const string Key = "characterConfiguration";

    public static string UrlOf(ApiType api) => ApiHelper.GetUrlByPostfix(api, "/character/configuration");

    public static WebRequest Get(string url, string authKey, string userId) => Send(url, authKey, Form("get", userId));

    public static WebRequest Set(string url, string authKey, string userId, string configuration) =>
        Send(url, authKey, Form("set", userId).Add(Key, configuration));

    /// <summary>Sends a known user's configuration to the web API, and stores anyone else's on this device at once.</summary>
    public static IEnumerator<Wait> Upload(string url, string authKey, string userId, string configuration)
    {
        if (userId == UnknownUserId)
        {
            App.Current.Store.SetString(Key, configuration);
            App.Current.Store.Save();
            yield break;
        }

        var request = Set(url, authKey, userId, configuration);
        yield return Wait.For(request);

        if (request.IsFailed()) Log.Error(request.Error);
        else if (request.Payload() is { } response && response.Member("error") is null) Log.Info("Upload complete!");
        else Log.Error($"Upload failed. {request.Text}");
    }

    private static WebForm Form(string request, string userId) => new WebForm().Add("request", request).Add("userId", userId);

    private static WebRequest Send(string url, string authKey, WebForm form) =>
        new WebRequest(url, form).WithHeader("auth", authKey).Send();
}
