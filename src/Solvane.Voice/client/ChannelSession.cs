/*
 * Runs one channel membership from join to leave. BeginConnect only records the attempt; Pump,
 * which must be called repeatedly, sends the join until Take gets the relay's answer, and
 * afterwards sends poses and updates the participants. Hear passes on speech while connected, and
 * Disconnect leaves without waiting for a reply. State changes and results reach the caller
 * through the client's Notify.
 */
namespace Solvane.Voice;

public enum AudioState { Disconnected, Connecting, Connected, Disconnecting }

/// <summary>A login's place in a positional channel. Until it has been given a position it neither hears nor is heard.</summary>
public sealed class ChannelSession
{
    /// <summary>
    /// After a pose sent at 10.0, a speaker who has moved is sent again from 10.1, one who has not
    /// from 11.0.
    /// </summary>
    private const double PoseInterval = 0.1;
    private const double RestingPoseInterval = 1;

    private readonly LoginSession _login;
    private readonly VoiceClient _client;
    private volatile AudioState _audioState;
    private (string Token, Action<string?> Completed) _attempt;
    private Vector3? _position;
    private Vector3? _sentPosition;
    /// <summary>
    /// Infinitely long ago, so the first Pump after the first BeginConnect sends the join at once.
    /// Joins and poses share this time.
    /// </summary>
    private double _sentAt = double.NegativeInfinity;

    internal ChannelSession(LoginSession login, ChannelId channel)
    {
        (_login, _client, Channel) = (login, login.Client, channel);
        Participants = new ParticipantTable(login.Account.Name);
    }

    public event Action<AudioState>? AudioStateChanged;

    public ChannelId Channel { get; }
    public ParticipantTable Participants { get; }

    public AudioState AudioState
    {
        get => _audioState;
        // The value is captured, so a watcher gets the state of this change even if the property
        // has moved on since.
        private set
        {
            _audioState = value;
            _client.Notify(() => AudioStateChanged?.Invoke(value));
        }
    }

    /// <param name="completed">Gets the reason for a refusal, or none.</param>
    public void BeginConnect(string token, Action<string?> completed)
    {
        _attempt = (token, completed);
        AudioState = AudioState.Connecting;
    }

    public void Disconnect()
    {
        if (AudioState == AudioState.Disconnected) return;

        AudioState = AudioState.Disconnecting;
        _login.Link.Send(PacketKind.Leave, _login.Ticket);
        _client.Notify(Participants.Clear);
        AudioState = AudioState.Disconnected;
    }

    public void Set3DPosition(Vector3 speaker, Vector3 listener, Vector3 forward, Vector3 up)
    {
        _position = speaker;
        // With up (0,1,0) and forward (0,0,1) the cross product is (1,0,0); swapping the operands
        // would exchange left and right.
        _client.Output.Place(new Listener(listener, Right: Vector3.Cross(up, forward)));
    }

    internal void Hear(HeardHeader header, ReadOnlySpan<byte> frame)
    {
        if (AudioState != AudioState.Connected) return;

        // Noted before the audible check, so the table follows speech even when no sound is
        // played.
        var isMuted = Participants.NoteSpeech(header.Speaker, header.SpeechFlag != 0);
        if (_client.IsAudible) _client.Output.Hear(header, frame, isMuted);
    }

    internal void Take(PacketKind kind, ReadOnlySpan<byte> tail)
    {
        // Pairs not listed do nothing. Joins are repeated, so a second Joined may come, or one may
        // come after Disconnect; neither changes the state.
        switch (AudioState, kind)
        {
            case (AudioState.Connecting, PacketKind.Joined):
                _client.Notify(() => _attempt.Completed(null));
                AudioState = AudioState.Connected;
                break;
            case (AudioState.Connecting, PacketKind.Refused):
                // Told to the caller alone: to those who watch the state, a disconnection is a reason to join again.
                _audioState = AudioState.Disconnected;
                _client.Notify(() => _attempt.Completed("The voice relay refused the join token."));
                break;
            case (AudioState.Connected, PacketKind.Roster):
                Participants.TakeRoster(tail, _client.Now);
                break;
        }
    }

    internal void Pump()
    {
        var sinceSent = _client.Now - _sentAt;
        if (AudioState == AudioState.Connecting && sinceSent >= LoginSession.ResendInterval)
        {
            _login.Link.SendToken(PacketKind.Join, _login.Ticket, Channel.Name, _attempt.Token);
            _sentAt = _client.Now;
        }

        if (AudioState != AudioState.Connected) return;

        Participants.Update(_client.Input.IsSpeechDetected, _client.Now);

        // A pose at rest is repeated, since the last one may have been lost.
        if (_position is { } position && sinceSent >= (position == _sentPosition ? RestingPoseInterval : PoseInterval))
        {
            _login.Link.Send(PacketKind.Pose, new PoseHeader(_login.Ticket, position));
            (_sentPosition, _sentAt) = (position, _client.Now);
        }
    }
}
