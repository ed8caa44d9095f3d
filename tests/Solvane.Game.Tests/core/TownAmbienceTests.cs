/*
 * Builds the town's ambient sound in a Sandbox and measures what test speakers receive while the
 * main camera, acting as the ears, is moved from place to place.
 */
using Solvane.Content;
using Solvane.Helpers;

namespace Solvane.Game.Tests;

public sealed class TownAmbienceTests
{
    [Fact]
    public void The_square_the_beach_and_the_park_are_heard_and_out_at_sea_only_a_breeze_overhead()
    {
        using var box = new Sandbox();
        box.App.Sound.Cues = SoundBank.Cues;
        var speakers = TestSoundDevices.On(box.Peer);
        var ears = box.Add(Camera.CreateMain()).Transform;
        var ambience = box.Add(TownAmbience.Build());
        var breeze = ambience.FindInChildren<BasicTargetFollower>()!.Transform;

        string[] places = ["Main Square", "Beach", "Park"];
        Assert.All(places, place => Assert.InRange(LoudnessAt(TownPlaces.Named[place].Position), 0.003f, 0.2f));
        Assert.All([-400f, -900f], far => Assert.InRange(LoudnessAt(Vector3.UnitZ * far), 0.0005f, 0.02f));
        // The last measurement left the ears 900 out at sea, so this also shows that the breeze
        // follows them, 7.5 above.
        Assert.Equal(ears.Position + new Vector3(0, 7.5f, 0), breeze.Position);

        float LoudnessAt(Vector3 position)
        {
            ears.Position = position;
            box.StepSeconds(2);
            return speakers.Loudness(1).Length();
        }
    }
}
