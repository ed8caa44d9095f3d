using Microsoft.CodeAnalysis;

namespace Solvane.Net.Generator;

internal static class Symbols
{
    public const string Net = "global::Solvane.Net";

    private static readonly SymbolDisplayFormat WithNullability = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    /// <summary>The type as generated code spells it.</summary>
    public static string Code(this ITypeSymbol type) => type.ToDisplayString(WithNullability);

    public static string TypeOf(this ITypeSymbol type) =>
        $"typeof({type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat)})";

    /// <summary>Whether the type is the named class or derives from it.</summary>
    public static bool Is(this ITypeSymbol? type, string fullName) =>
        type is not null && ($"{type.ContainingNamespace}.{type.Name}" == fullName || type.BaseType.Is(fullName));

    /// <summary>Whether it refers to something in a scene, which may be gone by the time it is read.</summary>
    public static bool CanBeGone(this ITypeSymbol type) => type.Is("Solvane.Engine.SceneElement");

    public static bool Has(this AttributeData attribute, string flag) => attribute.Option(flag) is true;

    public static object? Option(this AttributeData attribute, string name) =>
        attribute.NamedArguments.FirstOrDefault(argument => argument.Key == name).Value.Value;

    /// <summary>The instance methods of that name that the class has or inherits.</summary>
    public static IEnumerable<IMethodSymbol> Methods(this INamedTypeSymbol? type, string name) => type is null
        ? []
        : type.GetMembers(name).OfType<IMethodSymbol>().Where(method => !method.IsStatic).Concat(type.BaseType.Methods(name));

    public static bool Takes(this IMethodSymbol method, IEnumerable<ITypeSymbol> types, int skip = 0) =>
        method.Parameters.Skip(skip).Select(parameter => parameter.Type)
            .SequenceEqual<ISymbol>(types, SymbolEqualityComparer.Default);

    public static T Syntax<T>(this ISymbol member) where T : SyntaxNode => (T)member.DeclaringSyntaxReferences[0].GetSyntax();
}
