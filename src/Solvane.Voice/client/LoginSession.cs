using System.Collections.Concurrent;

namespace Solvane.Voice;

public enum LoginState { LoggedOut, LoggedIn, LoggingIn, LoggingOut }

/// <summary>
/// One login to the relay. It keeps asking until the relay answers, and ends when the relay falls silent or forgets
/// it.
/// </summary>
public sealed class LoginSession
{
    internal const double ResendInterval = 0.5;

    // Counted rather than timed, so that a long frame of our own is not taken for the relay's silence.
    private const int MostUnansweredCalls = 10;

    private readonly byte[] _incoming = new byte[Packet.LargestSize];
    private readonly ConcurrentQueue<byte[]> _answers = new();
    private volatile ChannelSession? _channel;
    private (Uri Relay, string Token, Action<string?> Completed) _attempt;
    private double _sendAgainAt;
    private int _unansweredCalls;

    internal LoginSession(VoiceClient client, VoiceAccount account) => (Client, Account) = (client, account);

    public event Action<LoginState>? StateChanged;

    public VoiceAccount Account { get; }

    public LoginState State
    {
        get;
        private set
        {
            field = value;
            Client.Notify(() => StateChanged?.Invoke(value));
        }
    }

    internal VoiceClient Client { get; }
    internal RelayLink Link { get; } = new();
    internal Ticket Ticket { get; private set; }

    /// <param name="relay">As udp://HOST:PORT.</param>
    /// <param name="completed">Gets the reason for a refusal, or none.</param>
    public void BeginLogin(Uri relay, string token, Action<string?> completed)
    {
        _attempt = (relay, token, completed);
        Link.Open(relay);
        State = LoginState.LoggingIn;
    }

    public void Logout()
    {
        if (State == LoginState.LoggedIn)
        {
            State = LoginState.LoggingOut;
            Link.Send(PacketKind.Logout, Ticket);
        }

        if (State != LoginState.LoggedOut) End();
    }

    /// <summary>A login is in one channel at a time: an earlier one is left.</summary>
    public ChannelSession GetChannelSession(ChannelId channel)
    {
        DeleteChannelSession();
        return _channel = new ChannelSession(this, channel);
    }

    public void DeleteChannelSession()
    {
        _channel?.Disconnect();
        _channel = null;
    }

    internal void Speak(ushort sequence, bool isSpeech, ReadOnlySpan<byte> frame)
    {
        if (_channel is { AudioState: AudioState.Connected })
            Link.Send(PacketKind.Spoken, new SpokenHeader(Ticket, sequence, isSpeech ? (byte)1 : (byte)0), frame);
    }

    /// <summary>On any thread: plays speech at once, and keeps the relay's other answers for the next frame.</summary>
    internal void Receive()
    {
        lock (_incoming)
        {
            while (Link.Receive(_incoming) is > 0 and var length)
            {
                var packet = _incoming.AsSpan(0, length);
                if ((PacketKind)packet[0] != PacketKind.Heard) _answers.Enqueue(packet.ToArray());
                else if (Packet.TryRead(packet, out HeardHeader header, out var frame)) _channel?.Hear(header, frame);
            }
        }
    }

    internal void Pump()
    {
        Receive();
        while (_answers.TryDequeue(out var answer)) Take(answer);

        if (State == LoginState.LoggedIn && _unansweredCalls > MostUnansweredCalls) End();
        if (State == LoginState.LoggedOut) return;

        _channel?.Pump();
        if (Client.Now >= _sendAgainAt) Call();
    }

    private void Call()
    {
        if (!Link.IsOpen) Link.Open(_attempt.Relay);
        else if (State == LoginState.LoggingIn) Link.SendToken(PacketKind.Login, default, Account.Name, _attempt.Token);
        else Link.Send(PacketKind.Heartbeat, Ticket);

        _sendAgainAt = Client.Now + ResendInterval;
        _unansweredCalls++;
    }

    private void Take(ReadOnlySpan<byte> answer)
    {
        if (!Packet.TryRead(answer, out Ticket ticket, out var tail)) return;

        var kind = (PacketKind)answer[0];
        if (State == LoginState.LoggingIn)
        {
            if (kind == PacketKind.LoggedIn) Accept(ticket);
            else if (kind == PacketKind.Refused) Fail();
        }
        else if (State == LoginState.LoggedIn && ticket == Ticket)
        {
            _unansweredCalls = 0;
            if (kind == PacketKind.Forgotten) End();
            else _channel?.Take(kind, tail);
        }
    }

    private void Accept(Ticket ticket)
    {
        (Ticket, _unansweredCalls, State) = (ticket, 0, LoginState.LoggedIn);
        Client.Notify(() => _attempt.Completed(null));
    }

    // Told to the caller alone: to those who watch the state, logging out means that a login that worked is over.
    private void Fail()
    {
        StateChanged = null;
        End();
        Client.Notify(() => _attempt.Completed("The voice relay refused the login token."));
    }

    private void End()
    {
        DeleteChannelSession();
        Link.Dispose();
        State = LoginState.LoggedOut;
    }
}
