using System.Runtime.CompilerServices;

namespace Solvane.Net;

// At build time the generator replaces the caller's name with its whole signature.

/// <summary>Begins a method that only a server runs: <c>if (ServerOnly.Refuses()) return;</c></summary>
public static class ServerOnly
{
    public static bool Refuses([CallerMemberName] string method = "")
    {
        if (App.Current.Network.Server.IsActive) return false;

        Log.Warning($"[Server] function '{method}' called when server was not active");
        return true;
    }
}

/// <summary>Begins a method that only a client or a host runs: <c>if (ClientOnly.Refuses()) return;</c></summary>
public static class ClientOnly
{
    public static bool Refuses([CallerMemberName] string method = "")
    {
        if (App.Current.Network.Client.IsActive) return false;

        Log.Warning($"[Client] function '{method}' called when client was not active");
        return true;
    }
}
