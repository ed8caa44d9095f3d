namespace Solvane.Tutorial;

/// <summary>
/// Lets content wire a task just as it begins to run: the player's screens, which it may need, are younger than the scene.
/// </summary>
public sealed class TaskWiring : Component
{
    public Signal Starting { get; } = new();

    protected override void OnEnable() => Starting.Raise();
}
