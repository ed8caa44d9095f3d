using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Https;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Solvane.Services;

/// <summary>The running web API. Disposing it lets the requests under way finish.</summary>
public sealed class ServiceHost : IDisposable
{
    private const int LargestBody = 1 << 20;

    private static readonly TimeSpan LongestShutdown = TimeSpan.FromSeconds(2);

    private readonly Database _database;
    private readonly WebApplication _web;

    /// <exception cref="IOException">A port is taken, or the data folder cannot be used.</exception>
    public ServiceHost(ServiceOptions options)
    {
        _database = new Database(options.DataFolder);
        try
        {
            _web = BuildWeb(options);
            _web.Run(new ApiRouter(options, _database).Answer);
            Task.Run(() => _web.StartAsync()).GetAwaiter().GetResult();
        }
        catch
        {
            Dispose();
            throw;
        }

        Address = _web.Urls.Single();
    }

    /// <summary>The web API's base address, with no slash at its end.</summary>
    public string Address { get; }

    public void Dispose()
    {
        if (_web is not null) Task.Run(() => _web.StopAsync()).Wait();
        (_web as IDisposable)?.Dispose();
        _database.Dispose();
    }

    private static WebApplication BuildWeb(ServiceOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = LongestShutdown);
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = LargestBody;
            kestrel.Listen(new IPEndPoint(options.Bind, options.ApiPort), listener => Secure(listener, options));
        });
        return builder.Build();
    }

    private static void Secure(ListenOptions listener, ServiceOptions options)
    {
        listener.Protocols = HttpProtocols.Http1;
        if (options.Certificates is not { } chain) return;

        listener.UseHttps(new HttpsConnectionAdapterOptions { ServerCertificate = chain[0], ServerCertificateChain = chain });
    }

    /// <summary>Leaves signals to the program, which stops the game first so that its last saves still arrive.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
