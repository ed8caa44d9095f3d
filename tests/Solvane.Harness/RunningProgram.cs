using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Solvane.Harness;

/// <summary>The built program in a process of its own, which ends with the test at the latest.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process _process;
    private readonly BlockingCollection<string> _output = [];
    private readonly Task<string> _errors;

    private RunningProgram(
        string assembly, string[] arguments, bool hasDisplay = true, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (!hasDisplay) start.Environment["DISPLAY"] = start.Environment["WAYLAND_DISPLAY"] = null;
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>()) start.Environment[name] = value;
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
        new Thread(ReadOutput) { IsBackground = true }.Start();
    }

    public int Id => _process.Id;

    /// <summary>What it prints, line by line, until it ends.</summary>
    public IEnumerable<string> Lines
    {
        get
        {
            while (_output.TryTake(out var line, Patience)) yield return line;
        }
    }

    public static RunningProgram Start(params string[] arguments) => new("Solvane.dll", arguments);

    public static RunningProgram StartWithoutDisplay(params string[] arguments) =>
        new("Solvane.dll", arguments, hasDisplay: false);

    /// <param name="environment">Variables to set, or with no value to unset, besides those of the tests.</param>
    public static RunningProgram StartWithoutDisplay(
        IReadOnlyDictionary<string, string?> environment, params string[] arguments) =>
        new("Solvane.dll", arguments, hasDisplay: false, environment);

    public static RunningProgram StartAssembly(string assembly, params string[] arguments) => new(assembly, arguments);

    /// <summary>
    /// A game port that is free along with the two after it, and below those that the system hands out by itself.
    /// </summary>
    public static int FreePort()
    {
        while (true)
        {
            var port = 3 * Random.Shared.Next(4_000, 9_000);
            try
            {
                using UdpClient game = new(port), voice = new(port + 2);
                using var api = new TcpListener(IPAddress.Any, port + 1);
                api.Start();
                return port;
            }
            catch (SocketException)
            {
                // Taken; draw again.
            }
        }
    }

    public string WaitForLine(string text) =>
        Lines.FirstOrDefault(line => line.Contains(text))
        ?? throw new InvalidOperationException($"No \"{text}\". {Kill().Errors}");

    /// <summary>As kill -9 does.</summary>
    public (int Code, string Errors) Kill()
    {
        _process.Kill();
        return WaitForExit();
    }

    /// <summary>Asks it to stop, as a service manager does.</summary>
    public (int Code, string Errors) Terminate()
    {
        using var kill = Process.Start("sh", ["-c", $"kill {_process.Id}"]);
        return WaitForExit();
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The program did not end.");
        return (_process.ExitCode, _errors.Result);
    }

    public void Dispose() => Kill();

    private void ReadOutput()
    {
        while (_process.StandardOutput.ReadLine() is { } line) _output.Add(line);
        _output.CompleteAdding();
    }
}
