using System.Collections.Concurrent;

namespace Solvane.Voice;

/// <summary>
/// An app's end of the voice service. Speech flows on the sound devices' threads; every notification and completion
/// is delivered inside <see cref="Pump"/>.
/// </summary>
public sealed class VoiceClient : IDisposable
{
    private readonly App _app = App.Current;
    private readonly ConcurrentQueue<Action> _notifications = new();
    private volatile LoginSession? _login;

    public VoiceClient()
    {
        Input = new VoiceInput(_app.Sound.Devices, (sequence, isSpeech, frame) => _login?.Speak(sequence, isSpeech, frame));
        Output = new VoiceOutput(() => _login?.Receive());
        if (!IsAudible) return;

        _app.Sound.Mixer.Add(Output);
        _app.Background.Run(SpeechCodec.WarmUp, _ => { });
    }

    public VoiceInput Input { get; }
    public VoiceOutput Output { get; }

    internal double Now => _app.Time.RealNow;
    internal bool IsAudible => _app.Sound.IsAudible;

    /// <summary>A client has one session at a time: an earlier one is logged out.</summary>
    public LoginSession GetLoginSession(VoiceAccount account)
    {
        _login?.Logout();
        Output.Clear();
        return _login = new LoginSession(this, account);
    }

    /// <summary>Call once a frame.</summary>
    public void Pump()
    {
        _login?.Pump();
        while (_notifications.TryDequeue(out var notify)) notify();
    }

    public void Dispose()
    {
        Input.Dispose();
        _app.Sound.Mixer.Remove(Output);
        _login?.Logout();
        _login = null;
        _notifications.Clear();
    }

    internal void Notify(Action notification) => _notifications.Enqueue(notification);
}
