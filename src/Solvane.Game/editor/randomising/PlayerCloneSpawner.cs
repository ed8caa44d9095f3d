/*
 * Copies the current character under a given parent, and lets other objects ask to be called when
 * Reinitialize raises its signal. Spawn clears the parent, places and scales the copy, attaches it
 * and then sets up its parts.
 */
using Solvane.Helpers;
using Solvane.HelpersModule.Scripts;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Places copies of the active character.</summary>
[Observable]
public sealed class PlayerCloneSpawner : Component
{
    public GenderController genderController = null!;
    public Signal onReinitialize = new();

    public static void ConfigureCloneComponents(SceneObject spawnedCharacter)
    {
        // A copy without a parts storage is left as it is, and a part that the storage lacks is
        // skipped.
        if (spawnedCharacter.FindInChildren<CharacterComponentsStorage>() is not { } parts) return;

        if (!PlatformHelpers.IsVirtualRealityEnabled) parts.FindObjectByType(CharacterComponentType.HandPivot)?.Destroy();
        parts.FindObjectByType(CharacterComponentType.HandsObject)?.IsActive = true;
        parts.FindObjectByType(CharacterComponentType.HeadObject)?.IsActive = true;
    }

    public void Reinitialize() => onReinitialize.Raise();

    /// <summary>The copy takes the place of all that the parent held.</summary>
    [Observable]
    public SceneObject Spawn(Transform parent, Vector3 position, Vector3 rotation, Vector3 scale)
    {
        // Has to come before the copy is attached, or the copy would be destroyed with the old
        // children.
        parent.Object.DestroyChildren();
        var clone = genderController.CurrentCharacter().Copy().At(position, Quaternion.Euler(rotation));
        clone.Transform.LocalScale = scale;
        ConfigureCloneComponents(parent.Object.AddChild(clone));
        return clone;
    }

    /// <summary>
    /// The names and the target are held until the signal is raised, and only then passed to the
    /// helper that runs the method.
    /// </summary>
    [Observable]
    public void SubscribeOnReinitializeEvent(string keyName, string methodName, SceneObject targetObject) =>
        onReinitialize.Add(() => SubscriptionHelper.ExecuteMethod(keyName, methodName, targetObject));

    protected override void OnStart() => genderController = Get<GenderController>();
}
