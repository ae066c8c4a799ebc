/*
 * Wires the generator's steps into the compiler's incremental pipeline. DeclarationReader reads
 * the assembly's settings and each candidate type, ApiPlanner joins them into one plan, and
 * ApiWriter turns the plan's model into source files. The compiler compares each step's result
 * with the last one and skips what follows if they are equal, so the steps should hand on values
 * that compare by content.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Corvane.Entities.Generator;

/// <summary>
/// Turns component declarations into the typed API. Declarations are read into plain values,
/// so an edit that changes none of them writes nothing anew.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class EntityApiGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var settings = context.CompilationProvider.Select(static (compilation, _) => DeclarationReader.ReadSettings(compilation));
        var declarations = context.SyntaxProvider
            .CreateSyntaxProvider(
                static (node, _) => node is TypeDeclarationSyntax type && DeclarationReader.MayDeclare(type),
                static (syntax, cancel) => DeclarationReader.Read((TypeDeclarationSyntax)syntax.Node, syntax.SemanticModel, cancel))
            .Collect();

        var api = declarations.Combine(settings).Select(static (input, _) => ApiPlanner.Plan(input.Right, input.Left));

        // Problems and model are registered apart, so a change in the problems alone does not
        // write the sources again.
        context.RegisterSourceOutput(api.Select(static (plan, _) => plan.Problems), static (output, problems) =>
        {
            foreach (var problem in problems) output.ReportDiagnostic(problem.ToDiagnostic());
        });
        context.RegisterSourceOutput(api.Select(static (plan, _) => plan.Api), static (output, model) =>
        {
            // Without readable settings there is no model, and only problems are reported.
            if (model is null) return;
            foreach (var file in ApiWriter.Write(model)) output.AddSource(file.Name, file.ToString());
        });
    }
}
