using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Solvane.Tests;

/// <summary>Whatever is static is shared by every app in the process, so it must never change.</summary>
public sealed class StaticStateTests
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Theory]
    [InlineData("Solvane"), InlineData("Solvane.Content"), InlineData("Solvane.Desktop"), InlineData("Solvane.Engine")]
    [InlineData("Solvane.Game"), InlineData("Solvane.Net"), InlineData("Solvane.Services"), InlineData("Solvane.Voice")]
    public void No_project_has_mutable_static_state(string project)
    {
        var offenders = Assembly.Load(project).GetTypes().SelectMany(MutableStatics).ToList();
        Assert.True(offenders.Count == 0, $"Use AppLocal or something immutable for:\n{string.Join('\n', offenders)}");
    }

    [Fact]
    public void The_check_sees_each_kind_of_mutable_state() => Assert.Equal(4, MutableStatics(typeof(Offender)).Count());

    private static IEnumerable<string> MutableStatics(Type type) =>
        from field in type.GetFields(Declared | BindingFlags.Static)
        where !field.IsLiteral && !IsCompilerMade(type) && !IsCurrentApp(field)
        where !field.IsInitOnly || IsMutable(field.FieldType)
        select $"{type.FullName}.{field.Name}";

    private static bool IsCompilerMade(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static bool IsCurrentApp(FieldInfo field) =>
        field.DeclaringType == typeof(App) && field.IsDefined(typeof(ThreadStaticAttribute));

    // Arrays serve as constant tables, and assets promise not to change.
    private static bool IsMutable(Type type)
    {
        if (type.IsArray || type.IsValueType || type.IsAssignableTo(typeof(IAsset))) return false;
        if (type.Namespace is "System.Collections.Frozen" or "System.Collections.Immutable") return false;
        if (type.IsAssignableTo(typeof(ICollection)) || type.GetInterface("ISet`1") is not null) return true;
        if (type == typeof(Random) || type.IsAssignableTo(typeof(SceneElement)) || type.Name.StartsWith(nameof(Signal)))
            return true;

        return type.Assembly.FullName!.StartsWith(nameof(Solvane))
            && type.GetFields(Declared | BindingFlags.Instance).Any(field => !field.IsInitOnly && !IsConstructorArgument(field));
    }

    private static bool IsConstructorArgument(FieldInfo field) => field.Name.EndsWith(">P");

    private static class Offender
    {
        public static readonly List<int> Items = [];
        public static readonly RandomSource Dice = new(1);
        public static readonly AppLocal<int> Harmless = new();

        public static int Count { get; set; }

        public static event Action? Changed = () => Changed?.Invoke();
    }
}
