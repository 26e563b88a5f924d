/*
 * Reports error BRI001 where ?., ??, ??= or a null-testing pattern is applied to an engine Entity
 * that may have been kept. Initialize registers those four operation kinds, Inspect takes the
 * tested operand out of each, and IsStoredEntity judges it by its type, through IsEntity, and by
 * the expression that yields it. The result of a method call or constructor is let through. The
 * callbacks may run concurrently, so the helpers are static and keep no state.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Brimola.Analyzers;

/// <summary>
/// A destroyed node or component compares equal to null, but the language's other null tests look only at the reference.
/// This forbids them on anything that may have been kept since before the destruction.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class DestroyedReferenceAnalyzer : DiagnosticAnalyzer
{
    const string EngineNamespace = "Brimola.Engine";

    static readonly DiagnosticDescriptor Rule = new(
        "BRI001",
        "This null test does not see destruction",
        "'{0}' may refer to a destroyed object, which {1} does not see; compare it with == null or != null",
        "Correctness",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.EnableConcurrentExecution();
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.RegisterOperationAction(
            Inspect,
            OperationKind.ConditionalAccess,
            OperationKind.Coalesce,
            OperationKind.CoalesceAssignment,
            OperationKind.IsPattern);
    }

    /// <summary>
    /// A pattern that makes no null test fails the guard and falls to the default arm, whose null
    /// operand means no report. For door?.Open() the operand is door, and the message quotes its
    /// source text.
    /// </summary>
    static void Inspect(OperationAnalysisContext context)
    {
        (IOperation? tested, string test) = context.Operation switch
        {
            IConditionalAccessOperation access => (access.Operation, "?."),
            ICoalesceOperation coalesce => (coalesce.Value, "??"),
            ICoalesceAssignmentOperation assignment => (assignment.Target, "??="),
            IIsPatternOperation match when TestsForNull(match.Pattern) => (match.Value, "a pattern"),
            _ => (null, ""),
        };
        if (tested != null && IsStoredEntity(tested))
            context.ReportDiagnostic(Diagnostic.Create(Rule, tested.Syntax.GetLocation(), tested.Syntax.ToString(), test));
    }

    /// <summary>
    /// A recursive pattern such as { } matches only non-null values, so it counts as a null test.
    /// "is not null" is unwrapped to its constant; type and declaration patterns give false.
    /// </summary>
    static bool TestsForNull(IPatternOperation pattern) => pattern switch
    {
        IConstantPatternOperation or IRecursivePatternOperation => true,
        INegatedPatternOperation negated => TestsForNull(negated.Pattern),
        IBinaryPatternOperation either => TestsForNull(either.LeftPattern) || TestsForNull(either.RightPattern),
        _ => false,
    };

    /// <summary>
    /// The order of the arms matters: conversions are unwrapped before the type is checked, so
    /// (object)door is still judged as door. For a?.Door the last member decides. For a ?? b only b
    /// is judged here, because a is the operand of that ?? and gets its own visit. Properties
    /// declared in the engine's namespace are let through.
    /// </summary>
    static bool IsStoredEntity(IOperation value) => value switch
    {
        IConversionOperation conversion => IsStoredEntity(conversion.Operand),
        _ when !IsEntity(value.Type) => false,
        IConditionalAccessOperation access => IsStoredEntity(access.WhenNotNull),
        ICoalesceOperation coalesce => IsStoredEntity(coalesce.WhenNull),
        IPropertyReferenceOperation property => property.Property.ContainingNamespace.ToDisplayString() != EngineNamespace,
        IFieldReferenceOperation or ILocalReferenceOperation or IParameterReferenceOperation or IArrayElementReferenceOperation => true,
        _ => false,
    };

    /// <summary>
    /// Climbs the base types until it meets the engine's Entity, or null above the topmost one. A
    /// type parameter has to be judged by its constraints, so a T constrained to a component
    /// counts.
    /// </summary>
    static bool IsEntity(ITypeSymbol? type) => type switch
    {
        null => false,
        ITypeParameterSymbol parameter => parameter.ConstraintTypes.Any(IsEntity),
        { Name: "Entity" } when type.ContainingNamespace.ToDisplayString() == EngineNamespace => true,
        _ => IsEntity(type.BaseType),
    };
}
