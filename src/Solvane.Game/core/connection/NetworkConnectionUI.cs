/*
 * Draws the panel anew on each OnDraw and picks its controls from the state of the network
 * manager's client and server. A connected client or active server gets a status line, a client
 * still connecting gets a cancel button, and otherwise the start buttons appear. Starts go through
 * TryTo, which reports failures, and the stop buttons go through Stop, which raises onStopped
 * afterwards. FitToWindow has to run first, since the other methods use the styles it sets.
 */
namespace Solvane.Network;

/// <summary>A developer's panel for starting and stopping a host, a client or a server by hand.</summary>
public sealed class NetworkConnectionUI : ImmediatePanel
{
    private const float WidthShare = 0.25f;
    private const float HeightShare = 0.0625f;
    private const float HeightInLetters = 2.5f;

    private static readonly Vector2 Corner = new(10);

    /// <summary>
    /// Raised once the stop call has returned. Cancelling a connection attempt does not raise it.
    /// </summary>
    public Signal onStopped = new();

    private float _width, _height, _buttonWidth, _buttonHeight;
    private int _fontSize;
    private ImmediateStyle _buttonStyle, _labelStyle, _textFieldStyle;
    private NetworkManager _networkManager = null!;

    private NetworkClient Client => _networkManager.Client;
    private NetworkServer Server => _networkManager.Server;

    protected override void OnCreate() => _networkManager = Get<NetworkManager>();

    protected override void OnDraw(ImmediateDrawing gui)
    {
        FitToWindow();
        gui.BeginArea(Corner, new Vector2(_width, _height));

        if (Client.IsConnected || Server.IsActive) gui.Label(StatusLine(), _labelStyle);
        else if (Client.IsConnecting) DrawConnecting(gui);
        else DrawStartControls(gui);

        // Connected but not ready is a state of its own: the button marks the client ready, and
        // adds a player only if there is none yet.
        if (Client is { IsConnected: true, IsReady: false } && gui.Button("Client Ready", _buttonStyle))
        {
            Client.Ready();
            if (Client.LocalPlayer is null) Client.AddPlayer();
        }

        DrawStopButton(gui);
        gui.EndArea();
    }

    private void FitToWindow()
    {
        (_width, _height) = (App.Display.Width, App.Display.Height);
        (_buttonWidth, _buttonHeight) = (_width * WidthShare, _height * HeightShare);
        // The cast drops the fraction. A window 1080 high gives buttons of 1080 * 0.0625 = 67.5
        // and a font size of 67.5 / 2.5 = 27.
        _fontSize = (int)(_buttonHeight / HeightInLetters);

        var size = new Vector2(_buttonWidth, _buttonHeight);
        _buttonStyle = ImmediateStyle.Button with { FontSize = _fontSize, Size = size };
        _labelStyle = ImmediateStyle.Label with { FontSize = _fontSize };
        _textFieldStyle = ImmediateStyle.TextField with { FontSize = _fontSize, Size = size };
    }

    private string StatusLine()
    {
        var (address, transport) = (_networkManager.networkAddress, App.Network.Transport.Name);
        // Past this line the server is active, so an active client beside it means a host.
        if (!Server.IsActive) return string.Format("<b>Client</b>: connected to {0} via {1}", address, transport);

        return string.Format(Client.IsActive ? "<b>Host</b>: running via {0}" : "<b>Server</b>: running via {0}", transport);
    }

    private void DrawConnecting(ImmediateDrawing gui)
    {
        gui.Label($"Connecting to {_networkManager.networkAddress}..", _labelStyle);
        if (gui.Button("Cancel Connection Attempt", _buttonStyle)) _networkManager.StopClient();
    }

    private void DrawStartControls(ImmediateDrawing gui)
    {
        // A browser cannot listen for connections, so there the host button is left out and a note
        // replaces the server button.
        var canServe = !OperatingSystem.IsBrowser();
        if (canServe && gui.Button("Host (Server + Client)", _buttonStyle)) TryTo(_networkManager.StartHost);

        gui.BeginRow();
        if (gui.Button("Client", _buttonStyle)) TryTo(_networkManager.StartClient);
        // The edited text is written back on every draw, after the Client button is tested, so a
        // click uses the address already stored.
        _networkManager.networkAddress = gui.TextField(_networkManager.networkAddress, _textFieldStyle);
        gui.EndRow();

        if (!canServe) gui.Box("(  WebGL cannot be server  )");
        else if (gui.Button("Server Only", _buttonStyle)) TryTo(_networkManager.StartServer);
    }

    private void DrawStopButton(ImmediateDrawing gui)
    {
        // The host has to be tested first: its client is connected too, so the next branch would
        // match and stop only the client.
        if (Server.IsActive && Client.IsConnected)
        {
            if (gui.Button("Stop Host", _buttonStyle)) Stop(_networkManager.StopHost);
        }
        else if (Client.IsConnected)
        {
            if (gui.Button("Stop Client", _buttonStyle)) Stop(_networkManager.StopClient);
        }
        else if (Server.IsActive && gui.Button("Stop Server", _buttonStyle))
        {
            Stop(_networkManager.StopServer);
        }
    }

    private void Stop(Action stop)
    {
        stop();
        onStopped.Raise();
    }

    /// <summary>
    /// Only a StartupException becomes a lost connection with its message; other exceptions pass
    /// through to the caller.
    /// </summary>
    private void TryTo(Action start)
    {
        try
        {
            start();
        }
        catch (StartupException problem)
        {
            _networkManager.ReportConnectionLost(problem.Message);
        }
    }
}
