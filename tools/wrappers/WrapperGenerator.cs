using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;
using Zorvik.Jvm;

namespace Zorvik.Wrappers;

/// <summary>Writes a C# wrapper for each JVM class in the project's <c>.jvm</c> descriptions.</summary>
[Generator]
public sealed class WrapperGenerator : IIncrementalGenerator
{
    private static readonly DiagnosticDescriptor BadDescription =
        new("JVM001", "A JVM class description is wrong", "{0}", "Descriptions", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var descriptions = context.AdditionalTextsProvider
            .Where(file => file.Path.EndsWith(".jvm", StringComparison.Ordinal))
            .Select((file, cancel) => (file.Path, file.GetText(cancel)?.ToString() ?? ""))
            .Collect();
        context.RegisterSourceOutput(descriptions, Generate);
    }

    private static void Generate(SourceProductionContext context, ImmutableArray<(string, string)> descriptions)
    {
        try
        {
            foreach (var type in ClassCatalog.Parse(descriptions).Classes.Where(type => type.HasWrapper))
                context.AddSource($"{Names.Wrapper(type)}.g.cs", new WrapperWriter(type).Write());
        }
        catch (DescriptionException problem)
        {
            var line = new LinePosition(problem.Line - 1, 0);
            var location = Location.Create(problem.File, default, new LinePositionSpan(line, line));
            context.ReportDiagnostic(Diagnostic.Create(BadDescription, location, problem.Problem));
        }
    }
}
