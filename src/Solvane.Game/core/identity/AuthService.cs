using Solvane.Helpers;
using Solvane.HelpersModule.Scripts;
using Solvane.Network.Dto;

/// <summary>Logs this device in as a guest, trying until the web API answers, and stores who that makes the player.</summary>
public sealed class AuthService : Component
{
    private WebRequest? _tokenRequest;

    /// <summary>The stored identity is the one that this run's web API gave, not one left from another server.</summary>
    public bool IsLoggedIn { get; private set; }

    /// <summary>Why the latest attempt came to nothing, for a player to read.</summary>
    public string? LastError { get; private set; }

    public void GetAuthToken()
    {
        var form = new WebForm().Add("genUid", App.DeviceIdentifier).Add("request", "authorise");
        _tokenRequest = new WebRequest(NetworkConstants.AuthLink, form).WithBearerToken().Send();
    }

    protected override void OnStart() => GetAuthToken();

    protected override void OnUpdate()
    {
        if (_tokenRequest is not { IsDone: true } request) return;

        _tokenRequest = null;
        Json.TryRead<AuthResponse>(request.Payload().AsText(), out var response);
        if (request.IsFailed())
        {
            LastError = request.Error;
            GetAuthToken();
        }
        else if (response?.UserData is { Id: not "" } user)
        {
            Remember(user);
        }
        else
        {
            LastError = "The answer to the login held no account.";
        }
    }

    private void Remember(AuthUserData user)
    {
        PlayerStaticData.ID = user.Id;
        PlayerStaticData.Nickname = user.Username;
        PlayerStaticData.SyncCode = user.SyncCode;
        PlayerStaticData.BankID = user.BankDigitalId;
        (IsLoggedIn, LastError) = (true, null);
    }
}
