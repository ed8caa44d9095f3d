using System.Reflection;

namespace Solvane.HelpersModule.Scripts;

public static class ComponentsHelper
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>On the object and all its descendants, active or not.</summary>
    public static List<T> GetAllComponents<T>(this Transform transform) where T : class =>
        transform.Object.FindAllInChildren<T>(includeInactive: true);

    public static T? GetComponentInsideRootTransform<T>(this Transform transform) where T : class =>
        transform.Root.Object.FindInChildren<T>(includeInactive: true);

    /// <summary>Copies what the class itself declares, references as they are. None unless both are of one class.</summary>
    public static T? SetCopyFrom<T>(this Component destination, T source) where T : Component
    {
        var type = destination.GetType();
        if (type != source.GetType()) return null;

        foreach (var property in type.GetProperties(Declared).Where(property => property.CanWrite && IsCurrent(property)))
        {
            try
            {
                property.SetValue(destination, property.GetValue(source));
            }
            catch (Exception refusal)
                when (refusal is TargetInvocationException or TargetParameterCountException or ArgumentException)
            {
                // Whatever lies behind the property comes over with the fields.
            }
        }

        foreach (var field in type.GetFields(Declared).Where(IsCurrent)) field.SetValue(destination, field.GetValue(source));
        return (T)destination;
    }

    public static T? AddCopyFrom<T>(this SceneObject owner, T source) where T : Component =>
        owner.Add((Component)Activator.CreateInstance(source.GetType())!).SetCopyFrom(source);

    private static bool IsCurrent(MemberInfo member) => !member.IsDefined(typeof(ObsoleteAttribute));
}
