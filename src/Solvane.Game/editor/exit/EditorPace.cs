namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Runs the editor at an easy pace, and uses the player's time in it to get the next scene ready.</summary>
public sealed class EditorPace : Component
{
    public const string OpenedLine = "The character editor is open.";

    private const int FrameRate = 60;

    public string nextScene = "";

    public void PrepareNextScene() => App.Scenes.Prepare(nextScene);

    // The town leaves the frame rate uncapped.
    protected override void OnCreate() => (App.TargetFrameRate, App.VerticalSync) = (FrameRate, true);

    protected override void OnStart() => StartRoutine(ReportFirstFrame());

    private static IEnumerator<Wait> ReportFirstFrame()
    {
        yield return Wait.EndOfFrame;
        Log.Announce(OpenedLine);
    }
}
