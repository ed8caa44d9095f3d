namespace Solvane.HelpersModule.Scripts;

public enum ApiType { Dev, Prod }

/// <summary>Composes requests to the game's web API.</summary>
public static class ApiHelper
{
    public static string GetUrlByPostfix(ApiType apiType, string apiPostfix)
    {
        var services = App.Current.Settings.Services;
        var address = apiType == ApiType.Prod ? services.Address : services.DevAddress ?? services.Address;
        return $"{address}/api/{(apiPostfix.StartsWith('/') ? apiPostfix[1..] : apiPostfix)}";
    }

    public static WebRequest GenerateRequest(ApiType apiType, string apiPostfix, WebForm form) =>
        new(GetUrlByPostfix(apiType, apiPostfix), form);

    /// <summary>For login, saved games and the bank.</summary>
    public static WebRequest WithBearerToken(this WebRequest request) =>
        request.WithHeader("Authorization", $"Bearer {NetworkConstants.WebApiToken}");

    /// <summary>For character configurations and voice tokens.</summary>
    public static WebRequest WithAccessKey(this WebRequest request) => request.WithHeader("auth", NetworkConstants.AccessKey);
}
