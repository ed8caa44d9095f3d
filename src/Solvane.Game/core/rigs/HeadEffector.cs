namespace Solvane.HelpersModule.Scripts;

/// <summary>Turns a character's head the way its own object is turned, whatever the animation says.</summary>
public sealed class HeadEffector : Component
{
    private Transform? _head;

    [Observable]
    public void AttachToSolver(SceneObject fullBodySolver) =>
        _head = fullBodySolver.FindInParents<CharacterComponentsStorage>()
            ?.FindObjectByType(CharacterComponentType.HeadBone)?.Transform;

    protected override void OnLateUpdate() => _head?.Rotation = Transform.Rotation;
}

/// <summary>Attaches the head effector on its object to whichever character is loaded.</summary>
public sealed class HeadEffectorInitializer : Component, IFillableByPlayerComponents
{
    public void InitializeCharacterComponents(CharacterComponentsStorage storage)
    {
        if (storage.FindObjectByType(CharacterComponentType.FullBodyIK) is { } solver)
            SubscriptionHelper.ExecuteMethod(nameof(HeadEffector), nameof(HeadEffector.AttachToSolver), Object, solver);
    }
}
