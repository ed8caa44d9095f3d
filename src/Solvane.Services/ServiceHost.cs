using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using Solvane.Engine;
using Solvane.Voice;

namespace Solvane.Services;

/// <summary>
/// The running web API and voice relay. Both ports are open when the constructor returns, and early requests wait there
/// while the web server starts beside the caller. Disposing lets the requests under way finish.
/// </summary>
public sealed class ServiceHost : IDisposable
{
    private const string BeginAnewOnPurpose =
        "It is left as it is; to begin an empty bank on purpose, move it and any -wal and -shm beside it out of the folder.";

    private readonly Stack<IDisposable> _parts = [];

    /// <exception cref="StartupException">A port cannot be had, or the database cannot be opened.</exception>
    public ServiceHost(ServiceOptions options)
    {
        try
        {
            var apiSocket = Own(Bind(options.Bind, options.ApiPort, ProtocolType.Tcp, "web API"));
            var voiceSocket = Own(Bind(options.Bind, options.VoicePort, ProtocolType.Udp, "voice relay"));
            ApiPort = ((IPEndPoint)apiSocket.LocalEndPoint!).Port;

            var database = Own(OpenDatabase(options.DataFolder));
            Own(new WebServer(apiSocket, options, new ApiRouter(options, database).Answer));
            Relay = Own(new VoiceRelay(voiceSocket, options.VoiceSigningKey, options.Time));
        }
        catch
        {
            Dispose();
            throw;
        }

        var isEverywhere = options.Bind.Equals(IPAddress.Any) || options.Bind.Equals(IPAddress.IPv6Any);
        var here = isEverywhere ? IPAddress.Loopback : options.Bind;
        Address = $"http://{new IPEndPoint(here, ApiPort)}";
        VoiceAddress = $"udp://{new IPEndPoint(here, Relay.Port)}";
    }

    /// <summary>Where the accounts, money and saved games are kept, in the data folder.</summary>
    public const string DatabaseFileName = Database.FileName;

    public int ApiPort { get; }
    public VoiceRelay Relay { get; }

    /// <summary>Where programs on this machine find the web API, with no slash at its end.</summary>
    public string Address { get; }

    public string VoiceAddress { get; }

    public void Dispose()
    {
        while (_parts.TryPop(out var part)) part.Dispose();
    }

    private static Socket Bind(IPAddress address, int port, ProtocolType protocol, string service)
    {
        var isStream = protocol == ProtocolType.Tcp;
        var socket = new Socket(address.AddressFamily, isStream ? SocketType.Stream : SocketType.Dgram, protocol);
        try
        {
            if (address.Equals(IPAddress.IPv6Any)) socket.DualMode = true;
            socket.Bind(new IPEndPoint(address, port));
            if (isStream) socket.Listen();
            return socket;
        }
        catch (SocketException problem)
        {
            socket.Dispose();
            var advice = problem.SocketErrorCode == SocketError.AddressAlreadyInUse
                ? "it is in use. Stop the program that has it, or choose other ports with --port."
                : $"{problem.Message}. Check --bind and --port.";
            throw new StartupException($"The {service} cannot have {(isStream ? "TCP" : "UDP")} port {port}: {advice}", problem);
        }
    }

    /// <exception cref="StartupException">With a <see cref="DamagedFileException"/> inside when the file is damaged.</exception>
    private static Database OpenDatabase(string folder)
    {
        var path = Path.Combine(folder, Database.FileName);
        try
        {
            // Accounts, money and saved games are worth more than a start: a copy that cannot be read is left for its owner.
            if (DataFolder.IsEmptied(path))
                throw new DamagedFileException(path, "the file is empty, though the services kept accounts in this folder before");

            return new Database(folder);
        }
        catch (Exception problem) when (problem is DbException or IOException or UnauthorizedAccessException)
        {
            var damage = problem switch
            {
                DamagedFileException damaged => damaged,
                DbException database when SqliteFile.IsDamage(database) =>
                    new DamagedFileException(path, "the file holds something other than a database"),
                _ => null,
            };
            var anew = damage is null ? "" : $" {BeginAnewOnPurpose}";
            throw new StartupException(
                $"Cannot open {path}; check the disk, or restore a backup. {problem.Message}{anew}", damage ?? problem);
        }
    }

    private T Own<T>(T part) where T : IDisposable
    {
        _parts.Push(part);
        return part;
    }
}
