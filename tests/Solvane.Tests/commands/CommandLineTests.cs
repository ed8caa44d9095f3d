/*
 * Starts the real program as a child process without a display and judges it from outside, by its
 * exit code, its error output and the lines it prints. Each test writes settings.json into a
 * temporary folder of its own before the start, and names that folder with --data.
 */
namespace Solvane.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("scene yard", "{}", "display")]
    [InlineData("--colour red", "{}", "--colour")]
    [InlineData("--size huge", "{}", "1280x720")]
    [InlineData("join a:b:c", "{}", "HOST:PORT")]
    [InlineData("scene moon", "{}", "yard")]
    [InlineData("server", "{ oops", "settings.json")]
    [InlineData("server", """{ "Server": { "MaxPlayers": "many" } }""", "Server:MaxPlayers")]
    [InlineData("server", """{ "Services": { "Certificate": { "File": "api.pem" } } }""", "Services:Certificate")]
    [InlineData("scene island", """{ "Island": { "Shape": "Hex" } }""", "Radial")]
    public void What_cannot_start_says_why_in_one_line(string command, string settings, string expected)
    {
        File.WriteAllText(_data["settings.json"], settings);
        // The command is split at each space, so a row cannot hold an argument with a space in it:
        // "join a:b:c" becomes two arguments.
        using var program = RunningProgram.StartWithoutDisplay([.. command.Split(' '), "--data", _data.Path]);

        var (code, errors) = program.WaitForExit();

        Assert.NotEqual(0, code);
        // Assert.Single fails on no line as well as on two, so a stack trace after the message
        // would fail the test.
        Assert.Contains(expected, Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void A_server_needs_no_display_lets_an_option_override_its_settings_and_stops_cleanly()
    {
        var port = RunningProgram.FreePort();
        File.WriteAllText(_data["settings.json"], """{ "Port": 1, "Bind": "127.0.0.1" }""");
        using var server = RunningProgram.StartWithoutDisplay("server", "--data", _data.Path, "--port", $"{port}");

        server.WaitForLine($"./run join 127.0.0.1:{port}");

        var (code, errors) = server.Terminate();
        Assert.Equal((0, ""), (code, errors.Trim()));
    }
}
