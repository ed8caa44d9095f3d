namespace Solvane.HelpersModule.Scripts;

/// <summary>
/// Tells the player, one at a time, of stored data that could not be read, and takes their answer where the game cannot go
/// on without one.
/// </summary>
public sealed class DamagedDataNotice : Component
{
    public SceneObject window = null!;
    public Text messageText = null!;
    public SceneObject acknowledgeButton = null!;
    public SceneObject beginAnewButton = null!;
    public SceneObject quitButton = null!;

    private DamagedDataReports _reports = null!;

    /// <summary>The one on the screen, if any.</summary>
    public DamagedData? Shown { get; private set; }

    public void Acknowledge() => Answer(DamagedDataAnswer.Acknowledged);

    public void BeginAnew() => Answer(DamagedDataAnswer.BeginAnew);

    public void Quit() => Answer(DamagedDataAnswer.Quit);

    /// <summary>Esc only puts away what needs no answer.</summary>
    public void Dismiss()
    {
        if (Shown?.Choices == DamagedDataChoices.Acknowledge) Acknowledge();
    }

    protected override void OnCreate() => _reports = App.DamagedData;

    protected override void OnStart() => window.IsActive = false;

    protected override void OnUpdate()
    {
        if (Shown is null && _reports.TryTakeUntold(out var damage)) Show(damage);
    }

    private void Show(DamagedData damage)
    {
        Shown = damage;
        messageText.Value = damage.Message;
        acknowledgeButton.IsActive = damage.Choices == DamagedDataChoices.Acknowledge;
        beginAnewButton.IsActive = damage.Choices == DamagedDataChoices.BeginAnewOrQuit;
        quitButton.IsActive = damage.Choices != DamagedDataChoices.Acknowledge;
        window.IsActive = true;
    }

    private void Answer(DamagedDataAnswer answer)
    {
        if (Shown is not { } damage) return;

        (damage.Answer, Shown, window.IsActive) = (answer, null, false);

        // Whoever asked goes on once the program's loop ends.
        if (damage.Choices != DamagedDataChoices.Acknowledge) App.Quit();
    }
}
