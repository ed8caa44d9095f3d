/*
 * Plays push-to-talk through for two players in a dedicated town, feeding a vowel to one player's
 * microphone and measuring what the other's sound devices play. The steps build on one another:
 * silence, speech nearby, a stop and restart of the services with the key still held, and at last
 * silence out of range.
 */
using Solvane.VoiceChat;

namespace Solvane.Game.Tests;

public sealed class TownVoiceTests
{
    private const float Silent = 0.001f;
    private const float Clear = 0.05f;

    [Fact]
    public void A_player_who_holds_the_talk_key_is_heard_nearby_also_after_the_relay_restarts()
    {
        using var town = Town.Dedicated();
        town.JoinsWithVoice = true;
        var (speaker, listener) = (town.BeginJoining(), town.BeginJoining());
        var (microphone, speakers) = (TestSoundDevices.On(speaker), TestSoundDevices.On(listener));
        microphone.Speech = TestSoundDevices.Vowel;
        town.StepUntil(() => speaker.HasArrived && listener.HasArrived);
        listener.Teleport(new Vector3(-4, 0, -56));
        speaker.Teleport(new Vector3(-2, 0, -56));
        // Ambient sources would add to the measured loudness and break the Silent bound.
        listener.Do(() => listener.App.Scenes.FindAllByTag(AmbientSounds.Tag).ForEach(source => source.Destroy()));

        Assert.InRange(Heard(), 0, Silent);
        Assert.False(microphone.IsMicrophoneOpen);

        speaker.Hold(Key.V);
        Assert.InRange(Heard(), Clear, 1);
        Assert.True(speaker.Sees("Talking"));

        foreach (var player in new[] { speaker, listener }) player.ExpectError("token");
        town.Services.Stop();
        town.StepUntil(() => !speaker.The<VCViewModel>().IsInChannel, seconds: 30);
        Assert.False(speaker.Sees("Talking"));
        town.Services.Restart();
        town.StepUntil(() => speaker.The<VCViewModel>().IsInChannel && listener.The<VCViewModel>().IsInChannel, seconds: 30);
        Assert.InRange(Heard(), Clear, 1);

        // The listener stands at X -4, so the two are now 40 apart, with the key still held.
        speaker.Teleport(new Vector3(36, 0, -56));
        Assert.InRange(Heard(), 0, Silent);

        float Heard()
        {
            // Gives the last change time to reach the listener before the loudness is taken.
            town.StepSeconds(3);
            return speakers.Loudness(2).Length();
        }
    }
}
