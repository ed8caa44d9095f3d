using Solvane.Content;

namespace Solvane.Game.Tests;

public sealed class TownAmbienceTests
{
    [Fact]
    public void The_square_the_beach_and_the_park_are_heard_and_the_open_sea_is_not()
    {
        using var box = new Sandbox();
        box.App.Sound.Cues = SoundBank.Cues;
        var speakers = TestSoundDevices.On(box.Peer);
        var ears = box.Add(Camera.CreateMain()).Transform;
        box.Add(TownAmbience.Build());

        string[] places = ["Main Square", "Beach", "Park"];
        Assert.All(places, place => Assert.InRange(LoudnessAt(TownPlaces.Named[place].Position), 0.003f, 0.2f));
        Assert.Equal(0, LoudnessAt(Vector3.UnitZ * -400));

        float LoudnessAt(Vector3 position)
        {
            ears.Position = position;
            box.StepSeconds(2);
            return speakers.Loudness(1).Length();
        }
    }
}
