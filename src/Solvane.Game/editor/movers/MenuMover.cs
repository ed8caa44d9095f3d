namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Moves the editor's menu, unless the scene names another object.</summary>
public sealed class MenuMover : ObjectMoverBehaviour
{
    public const string MenuTag = "MainMenu";

    public void MoveMenu(Transform newTransform, float speed = 0) => ChangeObjectsTransform(newTransform, speed);

    protected override void OnCreate() => objectTransform ??= App.Scenes.FindByTag(MenuTag)!.Transform;
}
