/*
 * Tests voice chat from microphone to loudspeaker, with a speaker and a listener on one stage and
 * a real relay from the test services. The speaker talks to the relay directly, while the listener
 * goes through a LossyLine, so a test can harm just what the listener receives. The constructor
 * leaves both in the channel with the listener aware of the speaker, and each test then changes
 * the key, the position, the line or the services and measures with Heard. The token test brings
 * its own client and checks the relay's answers to logins and joins.
 */
using System.Net;
using System.Net.Sockets;
using Solvane.Voice;
using Solvane.VoiceChat;

namespace Solvane.Game.Tests;

public sealed class VoiceChatTests : IDisposable
{
    private readonly TestServices _services = new();
    private readonly Stage _stage = new();
    private readonly LossyLine _line;
    private readonly TestSoundDevices _microphone;
    private readonly TestSoundDevices _speakers;
    private readonly Talker _speaker;
    private readonly Talker _listener;

    public VoiceChatTests()
    {
        // The line comes before both joins, because Join hooks its Carry into the frames of each
        // peer and the listener needs its address.
        _line = new LossyLine(_services.ForClient.VoiceAddress);
        (_speaker, _microphone) = Join("speaker", _services.ForClient, Vector3.UnitX * 2);
        (_listener, _speakers) = Join("listener", _services.ForClient with { VoiceAddress = _line.Address }, Vector3.Zero);
        _microphone.Speech = TestSoundDevices.Vowel;
        // Without this wait a test could measure silence merely because the listener does not know
        // the speaker yet.
        _stage.StepUntil(() => _listener.Manager.OtherPlayers.Count == 1);
    }

    public void Dispose()
    {
        // The stage goes first, as the frames of its peers call Carry, which would throw on a
        // disposed socket.
        _stage.Dispose();
        _line.Dispose();
        _services.Dispose();
    }

    [Fact]
    public void Speech_is_heard_by_distance_and_side_and_only_while_the_key_is_held()
    {
        Assert.Equal(Vector2.Zero, Heard());
        Assert.False(_microphone.IsMicrophoneOpen);

        _speaker.HoldsTalkKey = true;
        var nearRight = Heard();
        // The speaker stands 2 to the right of the listener. X is the left channel and Y the
        // right, so Y has to dominate.
        Assert.True(nearRight.Y > 0.1f && nearRight.Y > 3 * nearRight.X, $"{nearRight}");
        Assert.True(_listener.Manager.OtherPlayers.Single().Value.Speaking);
        // The speaker's own devices stay silent: nobody hears their own voice.
        Assert.Equal(Vector2.Zero, _microphone.Loudness(0.2));

        _speaker.Transform.Position = Vector3.UnitX * -20;
        var farLeft = Heard();
        Assert.True(farLeft.X > 3 * farLeft.Y);
        // At 20 on the other side the voice must be at most a third as loud as at 2, but not gone.
        Assert.InRange(farLeft.X, 0.01f, nearRight.Y / 3);

        _speaker.HoldsTalkKey = false;
        Assert.Equal(Vector2.Zero, Heard());

        (_speaker.HoldsTalkKey, _speaker.Transform.Position) = (true, Vector3.UnitX * 40);
        // At 40 the speaker drops out of the listener's list although the key is held, so the
        // silence comes from distance alone.
        _stage.StepUntil(() => _listener.Manager.OtherPlayers.Count == 0);
        Assert.Equal(Vector2.Zero, Heard());
    }

    [Fact]
    public void Lost_and_reordered_packets_are_bridged()
    {
        _speaker.HoldsTalkKey = true;
        // Taken while the line is still perfect, as the yardstick for the frames below.
        var unharmed = Heard().Y;

        (_line.Loss, _line.Reordering) = (0.1f, 0.1f);
        // Only what is played under loss may be counted. Two seconds in pieces of a fiftieth give
        // about a hundred frames.
        _speakers.Recording.Clear();
        _stage.StepSeconds(2);

        // Unconcealed, some ten of these hundred frames would be silent. A run of losses may still fade.
        var frames =
            _speakers.Recording.Chunk(Mixer.SampleRate / 50).Select(frame => TestSoundDevices.Loudness(frame).Y).ToList();
        Assert.InRange(frames.Count(loudness => loudness < unharmed / 4), 0, 4);
        // The upper bound catches bridging that makes the sound louder than the speech itself.
        Assert.InRange(frames.Max(), 0, unharmed * 2);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Players_who_stand_still_are_heard_again_after_an_outage(bool isRestart)
    {
        _speaker.HoldsTalkKey = true;
        foreach (var peer in _stage.Peers) peer.ExpectError("Error requesting voice login token: ");
        // Stopping the services hits both players, while a full loss on the line cuts off only
        // what the listener receives.
        if (isRestart) _services.Stop();
        else _line.Loss = 1;
        // The outage has to be noticed first; otherwise the wait for one other player below could
        // pass on the old state.
        _stage.StepUntil(() => !_listener.IsInChannel);
        _stage.StepSeconds(2);

        if (isRestart) _services.Restart();
        else _line.Loss = 0;
        _stage.StepUntil(() => _listener.Manager.OtherPlayers.Count == 1);
        Assert.True(Heard().Y > 0.1f);
    }

    [Fact]
    public void Garbage_sent_to_the_relay_harms_nobody()
    {
        using var vandal = new UdpClient();
        var random = new Random(1);
        _speaker.HoldsTalkKey = true;
        for (var i = 0; i < 3000; i++)
        {
            // Nine in ten packets have 0 to 39 bytes, and every tenth has up to 2999.
            var garbage = new byte[random.Next(i % 10 == 0 ? 3000 : 40)];
            random.NextBytes(garbage);
            // Keeps the first byte within 0 to 15, so 200 becomes 8. An empty packet has no first
            // byte.
            if (garbage.Length > 0) garbage[0] %= 16;
            vandal.Send(garbage, new IPEndPoint(IPAddress.Loopback, _services.Relay.Port));
            // Lets the game run between bursts of a hundred packets, thirty times in all.
            if (i % 100 == 0) _stage.Step();
        }

        Assert.True(Heard().Y > 0.1f);
    }

    [Fact]
    public void Without_a_microphone_the_game_says_so_once_and_plays_on()
    {
        // The names are emptied after joining, so the lack shows only when the key is pressed. It
        // is pressed twice, yet one message is allowed.
        _microphone.MicrophoneNames = [];
        foreach (var isHeld in new[] { true, false, true })
        {
            _speaker.HoldsTalkKey = isHeld;
            _stage.Step(5);
        }

        // The speaker joined first and is therefore peer 0.
        Assert.Single(_stage.Peers[0].Logged, entry => entry.Message.Contains("no microphone"));
        Assert.True(_speaker.IsInChannel);
    }

    [Fact]
    public void The_relay_takes_only_a_token_that_was_signed_for_this_user_action_and_channel()
    {
        var (ann, town) = (new VoiceAccount(VoiceRealm.Solvane, "Ann"), new ChannelId(VoiceRealm.Solvane, "town"));
        var bob = ann with { Name = "Bob" };
        var peer = _stage.Start("ann");
        using var client = peer.Read(() => new VoiceClient());
        // The client belongs to no Talker here, so its Pump is added to the peer's frames by hand.
        peer.App.Frame.Add(FramePhase.Input, client.Pump);
        _services.Accompany(peer);
        var relay = new Uri(_services.ForClient.VoiceAddress);
        LoginSession login = null!;

        // Apart from the empty one, each token differs from the good login in one respect: key,
        // expiry, user or action.
        string[] badLogins =
            ["", Token("login", ann, key: "forged"), Token("login", ann, expiry: 1), Token("login", bob), Token("join", ann)];
        Assert.All(badLogins, token => Assert.False(LogsIn(token)));
        Assert.True(LogsIn(Token("login", ann)));

        // In turn these carry the wrong action, the wrong user and the wrong channel.
        string[] badJoins =
            [Token("login", ann, town), Token("join", bob, town), Token("join", ann, town with { Name = "beach" })];
        Assert.All(badJoins, token => Assert.False(Joins(token)));
        Assert.True(Joins(Token("join", ann, town)));

        // Every attempt stores its session in login, so Joins works on the session of the last
        // one, which has to be the successful login.
        bool LogsIn(string token) =>
            Succeeds(done => (login = client.GetLoginSession(ann)).BeginLogin(relay, token, done));

        bool Joins(string token) => Succeeds(done => login.GetChannelSession(town).BeginConnect(token, done));

        // The outcome stays null until the callback has run, which keeps "no answer yet" apart
        // from a refusal; a null error means success.
        bool Succeeds(Action<Action<string?>> begin)
        {
            bool? outcome = null;
            peer.Do(() => begin(error => outcome = error is null));
            _stage.StepUntil(() => outcome is not null);
            return outcome!.Value;
        }
    }

    /// <summary>
    /// The defaults give a token with the right key that does not run out, so a caller names only
    /// what it wants to spoil. Without a channel its address is left empty.
    /// </summary>
    private static string Token(
        string action, VoiceAccount user, ChannelId? channel = null,
        string key = TestServices.VoiceSigningKey, int expiry = int.MaxValue) =>
        VoiceTokenGenerator.GenerateToken(key, user.Realm.Issuer, expiry, action, 1, user.Address, channel?.Address ?? "");

    private (Talker, TestSoundDevices) Join(string name, ServiceSettings services, Vector3 position)
    {
        var peer = _stage.Start(name);
        var devices = TestSoundDevices.On(peer);
        _services.Accompany(peer);
        // Both peers empty the line at the end of their frames, so packets move on whenever the
        // stage steps.
        peer.App.Frame.Add(FramePhase.FrameEnd, _line.Carry);
        return (Talker.On(peer, services, position), devices);
    }

    private Vector2 Heard()
    {
        _stage.StepSeconds(0.8);
        return _speakers.Loudness(0.2);
    }
}
