using Solvane.Services;

namespace Solvane.Harness;

/// <summary>The real services on free ports of this machine, with data that goes away with the test.</summary>
public sealed class TestServices : IDisposable
{
    public const string ServerToken = "TheServerTokenOfTheTests";
    public const string VoiceSigningKey = "TheVoiceSigningKeyOfTheTests";

    private readonly TempFolder _folder = new();
    private readonly SteppedClock _clock = new();
    private ServiceHost? _host;

    public TestServices()
    {
        _host = Start(apiPort: 0, voicePort: 0);
        ForClient = new ServiceSettings { Address = _host.Address, VoiceAddress = _host.VoiceAddress };
    }

    public ServiceSettings ForClient { get; }
    public ServiceSettings ForServer => ForClient with { ServerToken = ServerToken };
    public string DataFolder => _folder.Path;
    public Voice.VoiceRelay Relay => _host!.Relay;

    /// <summary>
    /// Has the voice relay keep pace with the peer: its clock follows, and it has answered before the next frame.
    /// </summary>
    public void Accompany(Peer peer) => peer.App.Frame.Add(FramePhase.FrameEnd, () =>
    {
        _clock.Seconds = Math.Max(_clock.Seconds, peer.App.Time.RealNow);
        _host?.Relay.Serve();
    });

    public void Stop()
    {
        _host?.Dispose();
        _host = null;
    }

    /// <summary>Starts again on the same ports and with the same data.</summary>
    public void Restart()
    {
        Stop();
        _host = Start(new Uri(ForClient.Address).Port, new Uri(ForClient.VoiceAddress).Port);
    }

    public void Dispose()
    {
        Stop();
        _folder.Dispose();
    }

    private ServiceHost Start(int apiPort, int voicePort)
    {
        var defaults = new ServiceSettings();
        return new ServiceHost(new ServiceOptions
        {
            DataFolder = DataFolder,
            ApiPort = apiPort,
            VoicePort = voicePort,
            ClientToken = defaults.ClientToken,
            AccessKey = defaults.AccessKey,
            ServerToken = ServerToken,
            VoiceSigningKey = VoiceSigningKey,
            Time = _clock,
        });
    }

    private sealed class SteppedClock : TimeProvider
    {
        public double Seconds { get; set; }

        public override long GetTimestamp() => (long)(Seconds * TimestampFrequency);
    }
}
