/*
 * Writes the C# text for one synchronised property: a static SyncedVariable that describes it,
 * then the property's two accessors. Write refuses declarations that cannot work by throwing a
 * Mistake, then fills a template. Modifiers copies each accessor's modifiers from the syntax, and
 * Hook supplies the lambda that calls the class's change handler.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Solvane.Net.Generator;

/// <summary>Writes a synchronised property's accessors, and its description for the class's schema.</summary>
internal static class SyncedProperty
{
    public static string Write(IPropertySymbol property, AttributeData attribute)
    {
        // A missing setter fails this pattern too, so get-only properties are refused along with
        // init-only ones.
        if (property is not { IsPartialDefinition: true, IsStatic: false, GetMethod: not null, SetMethod.IsInitOnly: false })
            throw new Mistake("declare it as a partial instance property with get and set");

        if (property.Type.CanBeGone() && property.NullableAnnotation != NullableAnnotation.Annotated)
            throw new Mistake("make its type nullable, because the object that it refers to can go away");

        var syntax = property.Syntax<PropertyDeclarationSyntax>();
        var (name, type) = (property.Name, property.Type.Code());
        // The description's lambdas are static, so they reach the instance by casting their self
        // parameter.
        var self = $"(({property.ContainingType.Code()})self)";
        var ownerOnly = attribute.Has("OwnerOnly") ? "true" : "false";
        // A gone object reads as null, though the backing field keeps the reference.
        var value = property.Type.CanBeGone() ? "field is { IsGone: false } ? field : null" : "field";
        return $$"""
                private static readonly {{Symbols.Net}}.SyncedVariable<{{type}}> __Synced{{name}} = new(
                    "{{name}}", {{ownerOnly}},
                    static self => {{self}}.@{{name}},
                    static (self, value) => {{self}}.@{{name}} = value,
                    {{Hook(property, attribute, self)}});

                {{syntax.Modifiers}} {{type}} @{{name}}
                {
                    {{Modifiers(syntax, "get")}} get => {{value}};
                    {{Modifiers(syntax, "set")}} set => SetSynced(ref field, value, __Synced{{name}});
                }
            """;
    }

    private static string Modifiers(PropertyDeclarationSyntax property, string accessor) =>
        property.AccessorList!.Accessors.First(candidate => candidate.Keyword.Text == accessor).Modifiers.ToString();

    private static string Hook(IPropertySymbol property, AttributeData attribute, string self)
    {
        if (attribute.ConstructorArguments.FirstOrDefault().Value is not string name) return "null";

        // Compares the parameters with as many copies of the property's type, so a parameterless
        // method always fits. For an int property, (int, int) and (int) fit but (int, string) does
        // not. The class's own methods come before inherited ones, and the first fit wins.
        var hook = property.ContainingType.Methods(name).FirstOrDefault(method =>
                method.Parameters.Length <= 2 && method.Takes(method.Parameters.Select(_ => property.Type)))
            ?? throw new Mistake($"its hook {name} must take the old and the new value, the new value, or nothing");

        var arguments = hook.Parameters.Length switch { 0 => "", 1 => "value", _ => "old, value" };
        return $"static (self, old, value) => {self}.{name}({arguments})";
    }
}
