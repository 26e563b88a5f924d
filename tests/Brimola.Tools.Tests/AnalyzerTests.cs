/*
 * Compiles a small class around one expression at a time and runs DestroyedReferenceAnalyzer over
 * it. Null tests by pattern or by ?. and ?? must be refused on nodes held in fields, properties,
 * arrays or lists, and let through on the result of a call such as Node.Find.
 */
using Brimola.Analyzers;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Brimola.Tests;

public sealed class AnalyzerTests
{
    static readonly MetadataReference[] References =
    [
        MetadataReference.CreateFromFile(typeof(Node).Assembly.Location),
        MetadataReference.CreateFromFile(typeof(object).Assembly.Location),
        MetadataReference.CreateFromFile(System.Reflection.Assembly.Load("System.Runtime").Location),
    ];

    [Theory]
    [InlineData("node?.Name", true)]
    [InlineData("Kept ?? node", true)]
    [InlineData("node ??= Kept", true)]
    [InlineData("array[0] is null", true)]
    [InlineData("list[0] is not null", true)]
    [InlineData("rule is { } found", true)]
    [InlineData("node.Get<Rule>()?.node?.Name", true)]
    [InlineData("(Node.Find(\"a\") ?? node)?.Name", true)]
    [InlineData("node == null", false)]
    [InlineData("Node.Find(\"a\")?.Parent?.Name", false)]
    [InlineData("node.Parent ?? node", false)]
    [InlineData("node.Get<Rule>() is { } found", false)]
    [InlineData("list?.Count", false)]
    public async Task OnlyStoredEntitiesMustBeComparedWithNull(string expression, bool isRefused)
    {
        // With two dollar signs only the doubled braces are filled in, so the single ones stay
        // part of the compiled code.
        string source = $$"""
            using Brimola.Engine;
            class Rule : Behaviour
            {
                Node node;
                Node Kept { get; set; }
                object Use(Rule rule, Node[] array, System.Collections.Generic.List<Node> list) => {{expression}};
            }
            """;
        var compilation =
            CSharpCompilation.Create("rules", [CSharpSyntaxTree.ParseText(source)], References, new(OutputKind.DynamicallyLinkedLibrary));

        var diagnostics = await compilation.WithAnalyzers([new DestroyedReferenceAnalyzer()]).GetAllDiagnosticsAsync();

        var errors = diagnostics.Where(found => found.Severity == DiagnosticSeverity.Error);
        // The compiler's own errors are among these too, so an expression that does not compile
        // fails the test even where no refusal is expected. A refused one must give BRI001 exactly
        // once.
        Assert.Equal(isRefused ? ["BRI001"] : [], errors.Select(error => error.Id));
    }
}
