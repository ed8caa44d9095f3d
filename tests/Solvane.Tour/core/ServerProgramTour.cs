/*
 * Covers the whole way from the server program to the screen: the server is a child process, while
 * both players run in this one and share the town's steps. The server's line must be seen before
 * anybody joins, and the town closes before the server is told to stop, so the players are gone by
 * then.
 */
using Solvane.Desktop;

namespace Solvane.Tour;

/// <summary>The built server program, and two players in real windows who reach it over UDP as `./run join` would.</summary>
public sealed class ServerProgramTour
{
    [Fact]
    public void Two_windows_log_in_to_the_server_program_meet_and_trade()
    {
        var port = RunningProgram.FreePort();
        using var data = new TempFolder();
        // Citizens pick fights with whoever comes near, and this trip is about the two players alone.
        File.WriteAllText(data["settings.json"], """{ "Server": { "Citizens": 0 } }""");
        using var server = RunningProgram.StartWithoutDisplay("server", "--data", data.Path, "--port", $"{port}",
            "--bind", "127.0.0.1");
        server.WaitForLine($"./run join 127.0.0.1:{port}");

        using (var town = Town.OfProgram(port))
        {
            var (ann, bob) = (town.Join("ann"), town.Join("bob"));
            using var annWindow = GameWindow.Open(ann.App);
            using var bobWindow = GameWindow.Open(bob.App);

            bob.Teleport(ann.Position + new Vector3(1, 0, 2), yaw: 200);
            // Waits until Ann's copy of Bob has caught up with where Bob himself is, or her
            // picture would show him elsewhere.
            town.StepUntil(() => Vector3.Distance(bob.BodyOn(ann).Transform.Position, bob.Position) < 0.3f);
            Photographer.Save("program-meeting", annWindow.Capture());

            ann.Open("Grocery");
            ann.Drag(shopCell: "Apple", toCell: 1, units: 3);
            ann.Click("Yes");
            town.StepUntil(() => ann.CountOf("Apple") == 3);
            ann.Press(Key.Tab);

            ann.Teleport(new Vector3(6, 0, 0));
            ann.Drop("Apple");
            town.StepUntil(() => bob.WorldItems.Count == 1);
            town.StepSeconds(1);
            var apple = bob.WorldItems[0].Object;
            bob.StandAt(apple.Transform.Position + new Vector3(1.3f, 0, 0), apple.Transform.Position);
            town.StepSeconds(0.5);
            bob.Interact(apple);
            // Both sides are awaited: Bob holds the apple, and it has vanished from Ann's world
            // too.
            town.StepUntil(() => bob.CountOf("Apple") == 1 && ann.WorldItems.Count == 0);
            // Ann bought three apples and dropped one, which leaves 2. They cost her 15 of her
            // 100, and Bob paid nothing for the one he picked up.
            Assert.Equal((2, 85f, 100f), (ann.CountOf("Apple"), ann.AskBalance(), bob.AskBalance()));
        }

        var (code, errors) = server.Terminate();
        Assert.Equal((0, ""), (code, errors.Trim()));
    }
}
