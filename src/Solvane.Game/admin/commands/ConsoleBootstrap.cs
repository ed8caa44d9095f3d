/// <summary>Brings the game's commands into the developer console.</summary>
public sealed class ConsoleBootstrap : Component
{
    protected override void OnCreate()
    {
        _ = new UIEnableCommand();
        _ = new NPCCommands();
        _ = new GraphicsCommands();
        _ = new PlayerCommands();
        _ = new ItemCommands();
    }
}
