/*
 * Turns a declared remote method into C# source: a static RemoteCall, which reads the arguments
 * and runs the handler on the receiving side, and the method's body, which writes and sends them.
 * Write settles the kind of call and the parameters to send, checks the declaration, claims the
 * wire name and finds the handler before it builds the text. A wrong declaration ends in a Mistake
 * that says what to change. Arguments are written and read in the same order, which both halves
 * depend on.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Solvane.Net.Generator;

/// <summary>Writes the body that sends a remote method, and the code that receives it and runs its handler.</summary>
internal static class RemoteMethod
{
    private const string Connection = "Solvane.Net.NetworkConnection";

    public static string Write(IMethodSymbol method, AttributeData attribute, HashSet<string> namesTaken)
    {
        var kind = KindOf(attribute);
        var isCommand = kind.EndsWith("Command");
        // A ToOne call may begin with a NetworkConnection, which is then the target and is not
        // sent; without one the call goes to the owner.
        var namesTarget = kind == "ToOne" && method.Parameters.FirstOrDefault()?.Type.Is(Connection) == true;
        var sent = method.Parameters.Skip(namesTarget ? 1 : 0).ToList();
        // The option changes only the name on the wire; the handler is still looked up by the
        // method's own name.
        var wireName = attribute.Option("Name") as string ?? method.Name;

        CheckDeclaration(method, sent);
        // Add returns false for a name already in the set, so the caller has to pass the same set
        // for the methods of one class.
        if (!namesTaken.Add(wireName)) throw new Mistake("another remote method of its class has the same name");
        var handler = FindHandler(method, sent, isCommand);

        var call = $"__Call{method.Name}";
        var owner = method.ContainingType;
        // The @ lets a parameter named after a keyword, such as event, compile in the generated
        // code.
        var target = namesTarget ? $"@{method.Parameters[0].Name}" : "this.Owner";
        var parameters = string.Join(", ", method.Parameters.Select(parameter => $"{parameter.Type.Code()} @{parameter.Name}"));
        // Two sent arguments become a0 and a1 here; the sender writes them from Item3 and Item4,
        // because two zeros lead its tuple.
        var received = sent.Select((_, i) => $"a{i}");
        var arguments = string.Join(", ", isCommand ? received.Prepend("sender") : received);
        // The checks follow the handler's parameters, as its annotations decide what may be null.
        // Skipping the sender makes parameter i line up with a{i}.
        var checks = handler.Parameters.Skip(isCommand ? 1 : 0).Select((parameter, i) => Require(parameter, i, call));

        // The two zeros make a tuple of any number of arguments.
        return $$"""
                private static readonly {{Symbols.Net}}.RemoteCall {{call}} = new(
                    {{owner.TypeOf()}}, "{{wireName}}", {{Symbols.Net}}.CallKind.{{kind}},
                    [{{string.Join(", ", sent.Select(parameter => parameter.Type.TypeOf()))}}],
                    static (self, reader, sender) =>
                    {
                        {{Lines(sent.Select((parameter, i) => $"var a{i} = reader.Read<{parameter.Type.Code()}>();"))}}
                        reader.Accept();
                        {{Lines(checks)}}
                        (({{owner.Code()}})self).{{handler.Name}}({{arguments}});
                    });

                {{method.Syntax<MethodDeclarationSyntax>().Modifiers}} void {{method.Name}}({{parameters}}) =>
                    {{call}}.Send(this, {{target}}, (0, 0{{string.Concat(sent.Select(parameter => $", @{parameter.Name}"))}}),
                        static (__writer, __sent) =>
                        {
                            {{Lines(sent.Select((_, i) => $"__writer.Write(__sent.Item{i + 3});"))}}
                        });
            """;
    }

    /// <summary>
    /// The result is written into the generated code as a member of CallKind, and Write knows
    /// commands by the ending Command, so a new kind has to fit both.
    /// </summary>
    private static string KindOf(AttributeData attribute) => attribute.AttributeClass!.Name switch
    {
        "CommandAttribute" => attribute.Has("AnyClient") ? "OpenCommand" : "OwnerCommand",
        "ClientCallAttribute" => attribute.Has("ExceptOwner") ? "ToAllButOwner" : "ToAll",
        _ => "ToOne",
    };

    private static void CheckDeclaration(IMethodSymbol method, List<IParameterSymbol> sent)
    {
        // The implementation part has to be absent because the generated code supplies it.
        if (method is not { IsPartialDefinition: true, PartialImplementationPart: null, IsStatic: false, ReturnsVoid: true })
            throw new Mistake("declare it as a partial void instance method without a body");

        if (method.IsGenericMethod) throw new Mistake("it cannot be generic");

        foreach (var parameter in sent)
        {
            // A leading target has already been left out of the list, so a NetworkConnection found
            // here would have to be sent as data.
            if (parameter.RefKind != RefKind.None || parameter.Type.TypeKind == TypeKind.Delegate
                || parameter.Type.Is(Connection))
                throw new Mistake($"its parameter {parameter.Name} cannot cross the wire");
        }
    }

    private static IMethodSymbol FindHandler(IMethodSymbol method, List<IParameterSymbol> sent, bool isCommand)
    {
        // For Move(int x), a command needs OnMove(NetworkConnection sender, int x), and the other
        // kinds need OnMove(int x).
        var name = $"On{method.Name}";
        var types = sent.Select(parameter => parameter.Type);
        var handler = method.ContainingType.Methods(name).FirstOrDefault(candidate => isCommand
            ? candidate.Parameters.FirstOrDefault()?.Type.Is(Connection) == true && candidate.Takes(types, skip: 1)
            : candidate.Takes(types));
        if (handler is not null) return handler;

        var wanted = sent.Select(parameter => parameter.ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat));
        if (isCommand) wanted = wanted.Prepend("NetworkConnection sender");
        throw new Mistake($"add its handler, void {name}({string.Join(", ", wanted)})");
    }

    /// <summary>
    /// A handler never sees none where it did not ask for it. A gone object is nobody's fault, so it is not logged.
    /// </summary>
    private static string Require(IParameterSymbol parameter, int index, string call)
    {
        // Types that are not reference types and parameters marked nullable need no check; Lines
        // drops the empty text.
        if (!parameter.Type.IsReferenceType || parameter.NullableAnnotation == NullableAnnotation.Annotated) return "";

        var note = parameter.Type.CanBeGone() ? "" : $"{call}.Drop(\"{parameter.Name}\"); ";
        // For index 1 without a note this gives: if (a1 is null) { return; }. It leaves the
        // receiving lambda before the handler is called.
        return $"if (a{index} is null) {{ {note}return; }}";
    }

    private static string Lines(IEnumerable<string> statements) =>
        string.Join("\n            ", statements.Where(statement => statement.Length > 0));
}
