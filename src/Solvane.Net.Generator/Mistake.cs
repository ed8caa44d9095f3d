using Microsoft.CodeAnalysis;

namespace Solvane.Net.Generator;

/// <summary>A wrong declaration, which becomes a build error at the member.</summary>
internal sealed class Mistake(string advice) : Exception(advice)
{
    private static readonly DiagnosticDescriptor Rule = new(
        "NET001", "Wrong networked member", "'{0}' cannot be networked: {1}", "Networking", DiagnosticSeverity.Error, true);

    public Diagnostic At(ISymbol member) => Diagnostic.Create(Rule, member.Locations[0], member.Name, Message);
}
