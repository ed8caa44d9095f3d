namespace Solvane.Helpers;

public static class ReflectionHelpers
{
    /// <summary>The concrete classes beside <paramref name="myType"/> that derive from it.</summary>
    public static IEnumerable<Type> GetInheritedClasses(Type myType) =>
        myType.Assembly.GetTypes().Where(type => type is { IsClass: true, IsAbstract: false } && type.IsSubclassOf(myType));
}
