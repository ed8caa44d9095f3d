namespace Solvane.VoiceChat;

/// <summary>Keeps the local player in the town's voice channel.</summary>
public interface IVoiceManager
{
    /// <summary>The channel has just been joined, and knows nothing of the listener's pose.</summary>
    event Action? ChannelConnected;

    void Initialize();

    void PushToTalk(bool isTalking);

    void UpdateMicrophoneDevice(string deviceName);

    void UpdateServerChannel(Transform listener);

    void LeaveChannel();

    void ChangeInputVolume(int volume);

    void ChangeOutputVolume(int volume);

    /// <summary>Call once a frame.</summary>
    void ActionsUpdate();

    void Disconnect();
}

/// <summary>In the order in which they are reached, and compared by it.</summary>
public enum VoiceManagerStatus
{
    Uninitialised,
    Initialised,
    GettingAccessToken,
    LoggingOut,
    LoggingIn,
    LoggedIn,
    JoiningChannel,
    LeavingChannel,
    JoinedChannel,
}

public enum AccessTokenCommand { Login, Join }

public readonly record struct ParticipantState(bool Speaking, bool Muted);

public sealed class PlayerSpeakingEvent : Signal<bool>;
