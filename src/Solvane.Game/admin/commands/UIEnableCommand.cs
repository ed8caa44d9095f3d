using System.ComponentModel;
using Solvane.Admin;

/// <summary>Clears the view for a picture.</summary>
public sealed class UIEnableCommand : TownCommands
{
    [Description("Show/Hide UI")]
    public static void UIEnable(bool value)
    {
        // The console stays, or nobody could bring the screens back.
        foreach (var canvas in App.Current.Scenes.FindAll<Canvas>())
            if (canvas.Find<DeveloperConsole>() is null) canvas.Enabled = value;
    }
}
