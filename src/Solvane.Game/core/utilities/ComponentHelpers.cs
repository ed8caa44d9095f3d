/*
 * Destroys the component that Find returns for the type, and does nothing when there is none.
 */
namespace Solvane.Helpers;

public static class ComponentHelpers
{
    public static void RemoveComponent<T>(this SceneObject owner) where T : Component => owner.Find<T>()?.Destroy();

    public static void RemoveComponent<T>(this Transform transform) where T : Component => transform.Object.RemoveComponent<T>();
}
