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

    /// <summary>This device's key cannot be read, so no attempt can succeed until the player has seen to it.</summary>
    public bool HasGivenUp { get; private set; }

    public void GetAuthToken()
    {
        if (HasGivenUp) return;

        string device;
        try
        {
            device = App.DeviceIdentifier;
        }
        catch (DamagedFileException damaged)
        {
            GiveUp(damaged);
            return;
        }

        var form = new WebForm().Add("genUid", device).Add("request", "authorise");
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

    // Another key would be another player, with none of this one's money or things: only the player may choose that.
    private void GiveUp(DamagedFileException damaged)
    {
        (HasGivenUp, LastError) = (true, $"{DataFolder.DeviceIdFile} cannot be read.");
        App.DamagedData.Report(new DamagedData(
            $"This device's player key ({DataFolder.DeviceIdFile})", DamagedData.LeftAsItIs(damaged.FilePath),
            "To play on as before, restore it from a backup; to begin as a new player, delete it. Then start the game again: "
            + "until then it cannot sign in.") { Reason = damaged.Reason });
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
