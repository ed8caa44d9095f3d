using Solvane.Admin;

namespace Solvane.Harness;

public sealed partial class PlayerPeer
{
    public DeveloperConsole Console => The<DeveloperConsole>();

    public void OpenConsole()
    {
        if (!Console.panel.IsActive) this.Press(Key.Backquote);
    }

    /// <summary>Types the line into the console, which stays open, and waits for what the server makes of it.</summary>
    public void Command(string line)
    {
        OpenConsole();
        this.Type(line);
        this.Press(Key.Enter);
        Town.Settle();
    }

    public void CloseConsole() => this.Press(Key.Backquote);

    /// <summary>As with the setting Developer:RecordingCamera.</summary>
    public void AllowRecording() => Do(() => The<MarketingCameraSplitter>().Enabled = true);
}
