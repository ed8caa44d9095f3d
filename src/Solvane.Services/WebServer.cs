/*
 * Runs Kestrel on a socket that is already bound and hands its requests to one delegate.
 * Construction only begins a background task, whose result is the running application, or null
 * when the start failed and was logged. Disposal awaits that task first, so it never stops a
 * server that is half started. With certificates, a connection from this machine may skip TLS,
 * depending on its first byte.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Solvane.Services;

/// <summary>The smallest web server that answers on a socket. It starts in the background.</summary>
internal sealed class WebServer(Socket socket, ServiceOptions options, RequestDelegate answer) : IDisposable
{
    private const int LargestBody = 1 << 20;
    private const byte TlsHandshake = 0x16;

    /// <summary>
    /// Requests still running when this time is up are cut off, which bounds how long disposal
    /// waits for them.
    /// </summary>
    private static readonly TimeSpan LongestShutdown = TimeSpan.FromSeconds(2);

    private readonly Task<WebApplication?> _starting = Task.Run(() => Start(socket, options, answer));

    /// <summary>
    /// Running Stop on the pool keeps its continuations off the caller's synchronization context,
    /// which this blocking wait could otherwise deadlock.
    /// </summary>
    public void Dispose() => Task.Run(Stop).Wait();

    private static async Task<WebApplication?> Start(Socket socket, ServiceOptions options, RequestDelegate answer)
    {
        try
        {
            var web = Build(socket, options.Certificates);
            web.Run(answer);
            await web.StartAsync();
            return web;
        }
        catch (Exception problem)
        {
            // The constructor may have returned long before, so there is no caller left to catch
            // this.
            options.LogError($"The web API did not start: {problem.Message}");
            return null;
        }
    }

    private static WebApplication Build(Socket socket, X509Certificate2Collection? certificates)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = LongestShutdown);
        // Kestrel takes the socket it is given instead of binding one, so the port is never
        // released in between.
        builder.WebHost.UseKestrelCore().UseSockets(transport => transport.CreateBoundListenSocket = _ => socket);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = LargestBody;
            // The endpoint is read from the socket, so it has the real port even when port 0 was
            // asked for.
            kestrel.Listen(socket.LocalEndPoint!, listener =>
            {
                listener.Protocols = HttpProtocols.Http1;
                if (certificates is not null) Secure(listener, certificates);
            });
        });
        return builder.Build();
    }

    // A certificate names the public host, not 127.0.0.1, so programs on this machine may go on speaking plain HTTP.
    private static void Secure(ListenOptions listener, X509Certificate2Collection chain)
    {
        // A connection meets these steps from the top down, but they are built from the last one
        // up. So plain already holds the HTTP handler when the first connection comes. Registering
        // the last step before UseHttps would make plain lead into TLS as well.
        ConnectionDelegate plain = null!;
        listener.Use(secure => async connection => await (await IsLocalAndPlain(connection) ? plain : secure)(connection));
        listener.UseHttps(new HttpsConnectionAdapterOptions { ServerCertificate = chain[0], ServerCertificateChain = chain });
        listener.Use(http => plain = http);
    }

    private static async Task<bool> IsLocalAndPlain(ConnectionContext connection)
    {
        if (connection is not { RemoteEndPoint: IPEndPoint remote, LocalEndPoint: IPEndPoint local }) return false;
        // A program that calls this machine by its outside address has that same address at both
        // ends, and counts as local too.
        if (!IPAddress.IsLoopback(remote.Address) && !remote.Address.Equals(local.Address)) return false;

        // This only peeks. Advancing to the start of the buffer consumes nothing, so the next step
        // reads the same bytes again. A connection that closes without sending a byte does not
        // match the pattern and takes the TLS path.
        var arrived = (await connection.Transport.Input.ReadAsync()).Buffer;
        var isPlain = arrived.FirstSpan is [not TlsHandshake, ..];
        connection.Transport.Input.AdvanceTo(arrived.Start);
        return isPlain;
    }

    private async Task Stop()
    {
        if (await _starting is not { } web) return;

        await web.StopAsync();
        await web.DisposeAsync();
    }

    /// <summary>Leaves signals to the program, which stops the game first so that its last saves still arrive.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
