namespace Solvane.Net;

/// <summary>
/// An app's networking: a server, a client, or both on a host. The <see cref="NetworkManager"/> starts and stops it.
/// </summary>
public sealed class NetworkSystem
{
    /// <summary>How often in a second state and poses go out, whatever the frame rate.</summary>
    public const int SendRate = 30;

    private const double SendInterval = 1.0 / SendRate;
    private const double Rounding = 1e-4;

    private double _sinceSend;

    /// <summary>
    /// The app provides its <see cref="WireTypes"/>, and any transport other than UDP, before this is first used.
    /// </summary>
    public NetworkSystem()
    {
        Types = App.Find<WireTypes>() ?? WireTypes.Standard;
        Transport = App.Find<ITransport>() ?? new UdpTransport();
        Objects = new NetworkObjects(App);
        Server = new NetworkServer(this);
        Client = new NetworkClient(this);
        Streams = new SampleStreams(this);
        App.Frame.Add(FramePhase.NetworkIn, Receive);
        App.Frame.Add(FramePhase.NetworkOut, Send);
    }

    public WireTypes Types { get; }
    public ITransport Transport { get; }
    public NetworkServer Server { get; }
    public NetworkClient Client { get; }
    public NetworkObjects Objects { get; }

    /// <summary>A server lets in only clients with the same text.</summary>
    public string Version { get; set; } = typeof(NetworkSystem).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public bool IsHost => Server.IsActive && Client.IsActive;
    public bool IsServerOnly => Server.IsActive && !Client.IsActive;
    public bool IsClientOnly => Client.IsActive && !Server.IsActive;

    /// <summary>How often state has gone out.</summary>
    public long UpdatesSent => Streams.Tick;

    internal App App { get; } = App.Current;
    internal SampleStreams Streams { get; }

    private void Receive()
    {
        Server.Receive(App.Time.Delta);
        Client.Receive(App.Time.Delta);
    }

    private void Send()
    {
        _sinceSend += App.Time.Delta;
        if (_sinceSend >= SendInterval - Rounding)
        {
            _sinceSend = Math.Min(_sinceSend - SendInterval, SendInterval);
            Server.SendChanges();
            Streams.Send();
        }

        Server.Flush(App.Time.Delta);

        // A host hears its calls before the frame ends, while an object that was destroyed right after one still exists.
        if (IsHost) Client.Receive(0);
        Client.Flush(App.Time.Delta);
    }
}

public static class NetworkAccess
{
    extension(App app)
    {
        public NetworkSystem Network => app.System<NetworkSystem>();
    }
}
