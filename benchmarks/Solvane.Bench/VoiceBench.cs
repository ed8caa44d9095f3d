using System.Diagnostics;

namespace Solvane.Bench;

/// <summary>
/// One client talks to another through the relay, by the real clock, with devices that work in periods of 10 ms.
/// </summary>
internal static class VoiceBench
{
    private const int Period = Mixer.SampleRate / 100;
    private const double PeriodSeconds = (double)Period / Mixer.SampleRate;
    private const int Words = 12;
    private const double WordInterval = 0.5;
    private const double WordLength = 0.15;
    private const float Audible = 0.03f;
    private const int IpAndUdpHeaders = 28;

    public static Figures Measure(BenchOptions options)
    {
        using var services = new TestServices();
        using var stage = new Stage { FrameRate = 1 / PeriodSeconds };
        var (speaker, microphone) = Join(stage, services, "speaker", Vector3.Zero);
        var (listener, speakers) = Join(stage, services, "listener", Vector3.UnitZ * 2);
        microphone.Speech = time => time % WordInterval < WordLength ? TestSoundDevices.Vowel(time) : 0;
        stage.StepUntil(() => speaker.Manager.OtherPlayers.Count > 0 && listener.Manager.OtherPlayers.Count > 0);

        speaker.HoldsTalkKey = true;
        stage.Step();
        var bytesBefore = BytesOnWire(services);
        var clock = Stopwatch.StartNew();
        for (var period = 1; period * PeriodSeconds <= Words * WordInterval; period++)
        {
            // Walking, so that poses are sent too; and half a period apart, as two machines are on average.
            speaker.Transform.Position = Vector3.UnitX * (period % 100) / 100;
            SleepUntil(clock, period * PeriodSeconds);
            microphone.Advance(Period);
            SleepUntil(clock, (period + 0.5) * PeriodSeconds);
            speakers.Advance(Period);
            stage.Step();
        }

        var delays = Enumerable.Range(1, Words - 1).Select(word => Delay(speakers.Recording, word * WordInterval));
        return new Figures
        {
            ["latency_ms"] = 1000 * Figures.Percentile(delays, 50),
            ["kbit_s"] = (BytesOnWire(services) - bytesBefore) * 8 / 1000.0 / (Words * WordInterval),
        };
    }

    private static (Talker, TestSoundDevices) Join(Stage stage, TestServices services, string name, Vector3 position)
    {
        var peer = stage.Start(name);
        var devices = new TestSoundDevices();
        peer.App.Sound.Connect(devices);
        services.Accompany(peer);
        return (Talker.On(peer, services.ForClient, position), devices);
    }

    /// <summary>
    /// A period of output is mixed one and a half periods after the same stretch of time began at the microphone.
    /// </summary>
    private static double Delay(List<Vector2> recording, double spokenAt)
    {
        var heardAt = recording.FindIndex((int)(spokenAt * Mixer.SampleRate), sample => sample.Length() > Audible);
        if (heardAt < 0) throw new InvalidOperationException("A word was not heard.");

        return (double)heardAt / Mixer.SampleRate - spokenAt + 1.5 * PeriodSeconds;
    }

    // All that both clients send, of which the listener's share is its heartbeat.
    private static long BytesOnWire(TestServices services) =>
        services.Relay.BytesReceived + services.Relay.PacketsReceived * IpAndUdpHeaders;

    private static void SleepUntil(Stopwatch clock, double seconds) =>
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(seconds - clock.Elapsed.TotalSeconds, 0)));
}
