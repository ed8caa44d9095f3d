/*
 * Voice chat runs as a small state machine held in Status. Initialize makes a client and requests
 * a login token; ActionsUpdate, which has to be called repeatedly, pumps the client and picks up
 * the finished request. The login token starts a login through ConnectUser and is followed at once
 * by a request for a join token, which waits until Status is LoggedIn. A failed login token
 * request or a reported logout leads back to StartOver, while Disconnect ends the cycle and
 * disposes the client.
 */
using Solvane.Helpers;
using Solvane.HelpersModule.Scripts;
using Solvane.Voice;
using static Solvane.VoiceChat.VoiceManagerStatus;

namespace Solvane.VoiceChat;

/// <summary>
/// Fetches tokens from the web API, logs in to the voice relay and joins the channel; and again whenever that is
/// lost.
/// </summary>
public sealed partial class VoiceServiceManager : IVoiceManager
{
    private string? uniqueUsername;
    private string loginAccessToken = "";
    private WebRequest? _tokenRequest;
    /// <summary>
    /// Set when a request is sent and cleared by TakeToken, so it marks a reply still to be
    /// handled. Whether the reply has arrived is told by the request's own IsDone.
    /// </summary>
    private bool _isTokenRequestDone;
    private VoiceClient? _client;
    private LoginSession? _loginSession;
    private bool _micRecording;

    /// <summary>
    /// Compared with &lt; and &gt; as well as ==, so the order in which VoiceManagerStatus declares
    /// its members is part of the logic.
    /// </summary>
    public VoiceManagerStatus Status { get; private set; }

    private static string TokenIssuer => VoiceRealm.Solvane.Issuer;
    private static string TokenDomain => VoiceRealm.Solvane.Domain;
    private static VoiceRealm Realm => new(TokenIssuer, TokenDomain);
    private static Uri ServerUri => new(App.Current.Settings.Services.VoiceAddress);

    /// <summary>
    /// Computed from the player ID on first use and then kept, so the name in the token request and
    /// the one in the login account stay the same even if the ID changes later.
    /// </summary>
    private string VoiceName =>
        uniqueUsername ??= $"Citizen{HelpersModule.Scripts.EncryptHelpers.ComputeMD5Hash(PlayerStaticData.ID)}";

    public void Initialize()
    {
        if (Status > Initialised) return;

        try
        {
            // A failed login falls back to Initialised, from which this method may run again, so
            // an earlier client can still be here.
            _client?.Dispose();
            _client = new VoiceClient();
            StartOver();
        }
        catch (Exception exception)
        {
            Log.Error($"Error initialising Solvane Voice: {exception.Message}");
            Disconnect();
        }
    }

    public void ActionsUpdate()
    {
        _client?.Pump();
        if (!_isTokenRequestDone || _tokenRequest is not { IsDone: true } request) return;

        // A join reply that arrives during LoggingIn matches neither case and stays pending until
        // a later call finds LoggedIn. After Disconnect a late reply is ignored in the same way.
        if (Status == GettingAccessToken) UseLoginToken(request);
        else if (Status == LoggedIn) UseJoinToken(request);
    }

    public void PushToTalk(bool isTalking)
    {
        _micRecording = isTalking;

        // Also while logging in again: a key released then must not leave the microphone live.
        _client?.Input.IsMuted = !_micRecording || Status <= LoggingIn;
    }

    public void UpdateMicrophoneDevice(string deviceName)
    {
        if (_client?.Input is not { } input || input.ActiveDevice == deviceName) return;

        if (input.AvailableDevices.Contains(deviceName)) input.ActiveDevice = deviceName;
    }

    public void ChangeInputVolume(int volume) => _client?.Input.Volume = new VolumeAdjustment(volume);

    public void ChangeOutputVolume(int volume) => _client?.Output.Volume = new VolumeAdjustment(volume);

    public void Disconnect()
    {
        // LogOut decides by Status and leaves it at Initialised, so it has to run before
        // Uninitialised is set and before the client it logs out from is disposed.
        LogOut();
        Status = Uninitialised;
        _client?.Dispose();
        _client = null;
    }

    private void StartOver()
    {
        Status = Initialised;
        GetVoiceAccessToken(AccessTokenCommand.Login, channel: "");
        Status = GettingAccessToken;
    }

    private void GetVoiceAccessToken(AccessTokenCommand command, string channel)
    {
        var form = new WebForm()
            .Add("request", "generateVoiceToken")
            .Add("command", command == AccessTokenCommand.Login ? VoiceRealm.LoginAction : VoiceRealm.JoinAction)
            .Add("username", $"{TokenIssuer}.{VoiceName}")
            .Add("channel", channel);
        _isTokenRequestDone = true;
        _tokenRequest = new WebRequest(NetworkConstants.VoiceTokenLink, form).WithAccessKey().Send();
    }

    /// <summary>None if the request failed.</summary>
    private string? TakeToken(WebRequest request, string failurePrefix)
    {
        using var _ = request;
        // The request is disposed on return, and clearing the flag keeps ActionsUpdate from
        // reading it again.
        _isTokenRequestDone = false;
        if (!request.IsFailed()) return request.Payload().Member("generatedToken").AsText();

        Log.Error(failurePrefix + request.Error);
        return null;
    }

    private void UseLoginToken(WebRequest request)
    {
        if (TakeToken(request, "Error requesting voice login token: ") is not { } token)
        {
            StartOver();
            return;
        }

        loginAccessToken = token;
        ConnectUser();
        GetVoiceAccessToken(AccessTokenCommand.Join, positionalChannelId);
    }

    private void ConnectUser()
    {
        LogOut();
        _loginSession = _client!.GetLoginSession(new VoiceAccount(Realm, VoiceName, DisplayName: PlayerStaticData.ID));
        _loginSession.StateChanged += OnLoginStateChanged;
        _loginSession.BeginLogin(
            ServerUri, loginAccessToken, error => Complete(LoggingIn, error, LoggedIn, otherwise: Initialised));
        Status = LoggingIn;
    }

    private void Complete(VoiceManagerStatus awaited, string? error, VoiceManagerStatus success, VoiceManagerStatus otherwise)
    {
        if (error is not null) Log.Error(error);
        // A result counts only while its step is still awaited. With LoggingIn awaited, no error
        // gives LoggedIn and an error gives Initialised, but if Disconnect has already set
        // Uninitialised, the late result changes nothing.
        if (Status == awaited) Status = error is null ? success : otherwise;
    }

    private void LogOut()
    {
        // ConnectUser calls this before the first session exists and relies on this return, as the
        // lines below need a session.
        if (Status < LoggedIn) return;

        Status = LoggingOut;
        DropChannel();
        // Unsubscribed before Logout, so that a logout made here is not taken for a lost session
        // and answered with a new login.
        _loginSession!.StateChanged -= OnLoginStateChanged;
        _loginSession.Logout();
        _loginSession = null;
        Status = Initialised;
    }

    private void OnVoiceSessionLoggedOut()
    {
        // A logout reported after Disconnect must not start another login.
        if (Status == Uninitialised) return;

        OnChannelDisconnected();
        LogOut();
        StartOver();
    }

    private void OnLoginStateChanged(LoginState state)
    {
        Log.Info(state switch
        {
            LoginState.LoggedOut => "Voice chat logged out",
            LoginState.LoggedIn => "Voice chat logged in",
            LoginState.LoggingIn => "Voice chat logging in",
            _ => "Voice chat logging out",
        });
        if (state == LoginState.LoggedOut) OnVoiceSessionLoggedOut();
    }
}
