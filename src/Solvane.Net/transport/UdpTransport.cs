/*
 * Opens UDP endpoints for servers and clients. Listen either returns an endpoint with its socket
 * open or throws with a cause that the user can act on, while Connect returns at once and starts
 * the link when the name has been resolved.
 */
using System.Net;
using System.Net.Sockets;

namespace Solvane.Net;

/// <summary>The real network.</summary>
public sealed class UdpTransport : ITransport
{
    public string Name => "UDP";

    public IEndpoint Listen(string? address, int port, ILinkEvents events)
    {
        IPAddress? local = null;
        // Only a literal address passes; a host name is refused.
        if (address is not null && !IPAddress.TryParse(address, out local))
            throw new StartupException($"\"{address}\" is not an IP address. Give --bind one of this machine's.");

        var endpoint = new UdpEndpoint(events, acceptsLinks: true);
        return endpoint.Open(local, port) ? endpoint : throw WhyNot(local ?? IPAddress.Any, port);
    }

    public IEndpoint Connect(string host, int port, ILinkEvents events)
    {
        var endpoint = new UdpEndpoint(events, acceptsLinks: false);
        // Until the lookup ends the endpoint is not running, and its Receive and Send do nothing.
        // InterNetwork sorts before InterNetworkV6, so a host with both is reached over IPv4.
        App.Current.Background.Await(
            stopping => Dns.GetHostAddressesAsync(host, stopping),
            addresses => endpoint.Connect(new IPEndPoint(addresses.OrderBy(found => found.AddressFamily).First(), port)),
            failed: _ => Log.Warning($"No machine is known as \"{host}\"."));
        return endpoint;
    }

    // The library keeps the cause to itself, so ask the system again.
    private static StartupException WhyNot(IPAddress local, int port)
    {
        try
        {
            using var probe = new Socket(local.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
            // Repeats the failed step on a plain socket to get the system's error code; a busy
            // port falls through to the last message.
            probe.Bind(new IPEndPoint(local, port));
        }
        catch (SocketException error) when (error.SocketErrorCode != SocketError.AddressAlreadyInUse)
        {
            return new StartupException($"Cannot listen on {local}, port {port}: {error.Message}. Check --bind and --port.");
        }
        catch (SocketException)
        {
            // Busy, as below.
        }

        return new StartupException($"UDP port {port} is in use. Stop the program that has it, or choose another with --port.");
    }
}
