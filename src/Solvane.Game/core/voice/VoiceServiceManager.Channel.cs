/*
 * Joins the positional channel once a join token has arrived, tracks who else is in it and cleans
 * up when it ends. UseJoinToken leads to JoinChannel, which connects; OnChannelDisconnected takes
 * a channel that was left or lost back to LoggedIn. Status guards the leaving, the clean-up and
 * the sending of poses. The session's participant events keep OtherPlayers up to date and are
 * passed on as this class's own events.
 */
using Solvane.Voice;
using static Solvane.VoiceChat.VoiceManagerStatus;

namespace Solvane.VoiceChat;

// The positional channel, and who else is in it.
public sealed partial class VoiceServiceManager
{
    public readonly PlayerSpeakingEvent onLocalPlayerSpeakingChanged = new();

    private readonly string positionalChannelId = "pos-channel-0001";
    /// <summary>
    /// Filled only while JoinChannel runs, and emptied straight afterwards.
    /// </summary>
    private string joinAccessToken = "";
    private ChannelSession? _channelSession;

    public event Action? ChannelConnected;
    /// <summary>
    /// True for a participant who came, false for one who left.
    /// </summary>
    public event Action<string, bool>? onOtherPlayersChanged;
    public event Action<string, bool>? onOtherPlayerSpeakingChanged;
    public event Action<string, bool>? onOtherPlayerMuteChanged;

    /// <summary>Those in earshot, by voice name.</summary>
    public Dictionary<string, ParticipantState> OtherPlayers { get; } = [];

    public void UpdateServerChannel(Transform listener)
    {
        // Unless the channel is joined and its audio connected, the pose is dropped and not kept
        // for later.
        if (Status != JoinedChannel || _channelSession is not { AudioState: AudioState.Connected }) return;

        _channelSession.Set3DPosition(listener.Position, listener.Position, listener.Forward, listener.Up);
    }

    public void LeaveChannel()
    {
        if (Status != JoinedChannel) return;

        // Set before Disconnect, so that a callback during that call already sees the channel as
        // being left.
        Status = LeavingChannel;
        _channelSession!.Disconnect();
    }

    private void UseJoinToken(WebRequest request)
    {
        // Without a token a new one is requested, and joining waits for that request.
        if (TakeToken(request, "Error requesting user join token: ") is not { } token)
        {
            GetVoiceAccessToken(AccessTokenCommand.Join, positionalChannelId);
            return;
        }

        joinAccessToken = token;
        JoinChannel();
        joinAccessToken = "";
    }

    private void JoinChannel()
    {
        if (_channelSession is not null) Log.Error("_channelSession is not null");

        _channelSession = _loginSession!.GetChannelSession(new ChannelId(Realm, positionalChannelId));
        // The handlers are attached before connecting, so that no early event is missed.
        // DropChannel has to detach the same four.
        _channelSession.AudioStateChanged += OnAudioStateChanged;
        _channelSession.Participants.Added += OnParticipantAdded;
        _channelSession.Participants.Removing += OnParticipantRemoving;
        _channelSession.Participants.Updated += OnParticipantUpdated;
        _channelSession.BeginConnect(joinAccessToken, error => Complete(JoiningChannel, error, JoinedChannel, LoggedIn));
        Status = JoiningChannel;
    }

    private void OnChannelDisconnected()
    {
        // A repeated call finds the status at LoggedIn and does nothing.
        if (Status is not (LeavingChannel or JoinedChannel)) return;

        DropChannel();
        Status = LoggedIn;
    }

    /// <summary>
    /// Needs the login session to be there still. Clearing the field makes a second call return at
    /// once. OtherPlayers is emptied without raising onOtherPlayersChanged, so its subscribers hear
    /// of no departures here.
    /// </summary>
    private void DropChannel()
    {
        if (_channelSession is null) return;

        _channelSession.AudioStateChanged -= OnAudioStateChanged;
        _channelSession.Participants.Added -= OnParticipantAdded;
        _channelSession.Participants.Removing -= OnParticipantRemoving;
        _channelSession.Participants.Updated -= OnParticipantUpdated;
        _channelSession = null;
        _loginSession!.DeleteChannelSession();
        OtherPlayers.Clear();
    }

    private void OnAudioStateChanged(AudioState state)
    {
        var prefix = state switch
        {
            AudioState.Disconnected => "Voice chat disconnected from ",
            AudioState.Connecting => "Voice chat connecting to ",
            AudioState.Connected => "Voice chat connected to ",
            _ => "Voice chat disconnecting from ",
        };
        Log.Info(prefix + positionalChannelId);

        // ChannelConnected follows the audio state, not Status, and is raised again on each new
        // connection.
        if (state == AudioState.Connected) ChannelConnected?.Invoke();
        else if (state == AudioState.Disconnected) OnVoiceSessionLoggedOut();
    }

    private void OnParticipantAdded(Participant participant)
    {
        Log.Info($"{participant.Name} joined {_channelSession!.Channel}");
        if (participant.IsSelf) return;

        // A name that is already present keeps its old state and raises no event.
        if (OtherPlayers.TryAdd(participant.Name, new ParticipantState(participant.SpeechDetected, participant.LocalMute)))
            onOtherPlayersChanged?.Invoke(participant.Name, true);
        else
            Log.Error($"{participant.Name} already in the channel {_channelSession.Channel}");
    }

    private void OnParticipantRemoving(Participant participant)
    {
        Log.Info($"{participant.Name} left {_channelSession!.Channel}");
        // The local player has no entry, so their own leaving is logged but raises no event.
        if (OtherPlayers.Remove(participant.Name)) onOtherPlayersChanged?.Invoke(participant.Name, false);
    }

    private void OnParticipantUpdated(Participant participant, ParticipantProperty property)
    {
        var isAboutSpeech = property == ParticipantProperty.SpeechDetected;
        if (isAboutSpeech) Log.Info($"{participant.Name}: SpeechDetected: {participant.SpeechDetected}");
        if (isAboutSpeech && participant.IsSelf) onLocalPlayerSpeakingChanged.Raise(participant.SpeechDetected);
        // Updates about the local player end here, after the speaking signal, as
        // OnParticipantAdded gives them no entry.
        if (!OtherPlayers.ContainsKey(participant.Name)) return;

        OtherPlayers[participant.Name] = new ParticipantState(participant.SpeechDetected, participant.LocalMute);
        // A property other than SpeechDetected is reported as a mute change, so a subscriber may
        // get the same mute value twice.
        if (isAboutSpeech) onOtherPlayerSpeakingChanged?.Invoke(participant.Name, participant.SpeechDetected);
        else onOtherPlayerMuteChanged?.Invoke(participant.Name, participant.LocalMute);
    }
}
