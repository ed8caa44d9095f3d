/*
 * Searches the projects' assemblies by reflection for static fields that can change, directly or
 * through what they refer to. MutableStatics lists the offending fields of a type and asks
 * IsMutable about read-only ones, which follows the fields of the program's own types recursively.
 * A second test runs the same search over Offender, whose fields show what must be caught and what
 * must pass.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

namespace Solvane.Tests;

/// <summary>Whatever is static is shared by every app in the process, so it must never change.</summary>
public sealed class StaticStateTests
{
    /// <summary>
    /// Callers add Static or Instance. Inherited fields are left out, so IsMutable has to walk the
    /// base classes itself.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Theory]
    [InlineData("Solvane"), InlineData("Solvane.Content"), InlineData("Solvane.Desktop"), InlineData("Solvane.Engine")]
    [InlineData("Solvane.Game"), InlineData("Solvane.Net"), InlineData("Solvane.Services"), InlineData("Solvane.Voice")]
    public void No_project_has_mutable_static_state(string project)
    {
        var offenders = Assembly.Load(project).GetTypes().SelectMany(MutableStatics).ToList();
        Assert.True(offenders.Count == 0, $"Use AppLocal or something immutable for:\n{string.Join('\n', offenders)}");
    }

    /// <summary>
    /// The names are expected in the order of the fields in Offender, and those missing from the
    /// list must pass. A field added there has to be added here if it should be caught.
    /// </summary>
    [Fact]
    public void The_check_sees_each_kind_of_mutable_state() => Assert.Equal(
        ["Items", "Dice", "Notes", "Hidden", "Inherited", "Shared", "<Count>k__BackingField", "Changed"],
        MutableStatics(typeof(Offender)).Select(name => name[(name.LastIndexOf('.') + 1)..]));

    /// <summary>
    /// A field that can be reassigned offends whatever its type; a read-only one offends only if
    /// its type is mutable. Each field starts with an empty set: with a shared one, the dictionary
    /// already seen through Hidden would let Inherited pass.
    /// </summary>
    private static IEnumerable<string> MutableStatics(Type type) =>
        from field in type.GetFields(Declared | BindingFlags.Static)
        where !field.IsLiteral && !IsCompilerMade(type) && !IsCurrentApp(field)
        where !field.IsInitOnly || IsMutable(field.FieldType, [])
        select $"{type.FullName}.{field.Name}";

    /// <summary>
    /// This looks at the type and not the field, so the backing field of a static property is still
    /// reported although the compiler made it.
    /// </summary>
    private static bool IsCompilerMade(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    private static bool IsCurrentApp(FieldInfo field) =>
        field.DeclaringType == typeof(App) && field.IsDefined(typeof(ThreadStaticAttribute));

    // Arrays serve as constant tables, assets promise not to change, and a memo only keeps what a pure function gave.
    private static bool IsMutable(Type type, HashSet<Type> seen)
    {
        // A type met before adds nothing new, and stopping here ends the recursion for types that
        // refer to themselves.
        if (!seen.Add(type)) return false;
        // These exemptions must come before the test for ICollection, which arrays and many
        // immutable collections implement too.
        if (type.IsArray || type.IsPrimitive || type.IsEnum || type.IsAssignableTo(typeof(IAsset))) return false;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Memo<,>)) return false;
        if (type.Namespace is "System.Collections.Frozen" or "System.Collections.Immutable") return false;
        // HashSet does not implement the non-generic ICollection, so sets are recognised by their
        // own interface.
        if (type.IsAssignableTo(typeof(ICollection)) || type.GetInterface("ISet`1") is not null) return true;
        // Comparing the start of the name also covers generic forms, whose names end in a backtick
        // and a number.
        if (type == typeof(Random) || type.IsAssignableTo(typeof(SceneElement)) || type.Name.StartsWith(nameof(Signal)))
            return true;
        if (type == typeof(StringBuilder) || type.IsAssignableTo(typeof(Stream))) return true;
        if (type.IsGenericType && type.GetGenericTypeDefinition() is var generic
            && (generic == typeof(ThreadLocal<>) || generic == typeof(PriorityQueue<,>)))
            return true;

        // One of ours is as mutable as the least of its fields, its base classes' included. A structure in a read-only
        // field cannot be written, but what its fields refer to can.
        for (var own = type; own?.Assembly.FullName!.StartsWith(nameof(Solvane)) == true; own = own.BaseType)
        {
            foreach (var field in own.GetFields(Declared | BindingFlags.Instance))
            {
                // Point passes although its X can be set, being a structure; Pocket is caught by
                // the line below, through its list.
                if (!field.IsInitOnly && !IsConstructorArgument(field) && !type.IsValueType) return true;
                if (IsMutable(field.FieldType, seen)) return true;
            }
        }

        // A platform type that no test above names ends up here and counts as immutable, so a
        // mutable one has to be listed above to be caught.
        return false;
    }

    /// <summary>
    /// The compiler gives captured primary constructor parameters names with this ending and does
    /// not mark their fields read-only, so they would otherwise count as mutable.
    /// </summary>
    private static bool IsConstructorArgument(FieldInfo field) => field.Name.EndsWith(">P");

    private static class Offender
    {
        public static readonly List<int> Items = [];
        public static readonly RandomSource Dice = new(1);
        public static readonly StringBuilder Notes = new();
        public static readonly Holder Hidden = new();
        public static readonly Heir Inherited = new();
        public static readonly AppLocal<int> Harmless = new();
        public static readonly Memo<int, string> Remembered = new(number => $"{number}");
        public static readonly Constant Fixed = new(1);
        public static readonly Point Origin = new(0);
        public static readonly Pocket Shared = new([]);

        public static int Count { get; set; }

        public static event Action? Changed = () => Changed?.Invoke();
    }

    private class Holder
    {
        private readonly Dictionary<string, int> _filledLater = [];
    }

    /// <summary>
    /// It has no fields of its own and is caught only through its base class.
    /// </summary>
    private sealed class Heir : Holder;

    private sealed record Constant(int Value);

    private record struct Point(int X);

    private readonly record struct Pocket(List<int> Coins);
}
