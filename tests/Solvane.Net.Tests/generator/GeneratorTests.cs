/*
 * Wraps each wrong declaration in a partial class, compiles it in memory and runs NetworkGenerator
 * over it. Only the diagnostics that the generator itself reports are read; the compilation is
 * never asked for its own errors, so a case may hold code that does not compile.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Solvane.Net.Generator;

namespace Solvane.Net.Tests;

public sealed class GeneratorTests
{
    /// <summary>
    /// System.Runtime.dll is added by path because object lives in another assembly at run time,
    /// while libraries built for the platform name System.Runtime as the home of the basic types.
    /// </summary>
    private static readonly MetadataReference[] References =
        [.. new[] { typeof(object), typeof(Component), typeof(NetworkComponent) }.Select(type => type.Assembly.Location)
            .Append(Path.Combine(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "System.Runtime.dll"))
            .Select(path => MetadataReference.CreateFromFile(path))];

    [Theory]
    [InlineData("[Command] private partial void Cmd(int n);", "add its handler, void OnCmd(NetworkConnection sender, int n)")]
    [InlineData("[Command] private partial void Cmd(int n); void OnCmd(int n) { }", "add its handler")]
    [InlineData("[ClientCall] private partial void Rpc(int n); void OnRpc(long n) { }", "void OnRpc(int n)")]
    [InlineData("[Command] private void Cmd() { }", "partial void instance method")]
    [InlineData("[TargetCall] private partial int Target();", "partial void instance method")]
    [InlineData("[ClientCall] private partial void Rpc(System.Action then);", "then cannot cross the wire")]
    [InlineData("[ClientCall] partial void Rpc(); [ClientCall] partial void Rpc(int n); void OnRpc() { }", "same name")]
    [InlineData("[Synced] public int Value { get; set; }", "partial instance property")]
    [InlineData("[Synced] public partial NetworkIdentity Value { get; set; }", "make its type nullable")]
    [InlineData("[Synced(\"Hook\")] public partial int Value { get; set; } void Hook(string text) { }",
        "its hook Hook must take")]
    [InlineData("[Synced] public partial int Value { get; set; }", "derive from NetworkComponent", "Solvane.Engine.Component")]
    public void A_wrong_declaration_is_a_build_error_that_says_what_to_do(
        string members, string advice, string parent = "NetworkComponent")
    {
        // Nullable annotations are switched on because one case turns on NetworkIdentity lacking
        // its question mark. Only Solvane.Net is imported, so the case with another parent gives
        // its full name.
        var source = $"#nullable enable\nusing Solvane.Net;\npartial class Wrong : {parent} {{ {members} }}";
        var compilation = CSharpCompilation.Create("Wrong", [CSharpSyntaxTree.ParseText(source)], References);

        var found = CSharpGeneratorDriver.Create(new NetworkGenerator()).RunGenerators(compilation).GetRunResult().Diagnostics;

        // Single fails on two errors as well as on none, so a mistake that involves two methods,
        // such as a shared name, must still be reported once.
        Assert.Equal(DiagnosticSeverity.Error, Assert.Single(found).Severity);
        Assert.Contains(advice, found[0].GetMessage());
    }
}
