namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Moves the main camera, unless the scene names another object.</summary>
public sealed class CameraMover : ObjectMoverBehaviour
{
    public void MoveCamera(Transform newTransform, float speed = 0) => ChangeObjectsTransform(newTransform, speed);

    protected override void OnCreate() => objectTransform ??= App.Scenes.FindByTag(Camera.MainTag)!.Transform;
}
