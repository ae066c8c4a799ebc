/*
 * Runs the entity API generator on small source texts and checks its errors, its output and its
 * caching. Compile puts a preamble with the contexts before the declarations and builds a
 * compilation in memory; Driver makes a generator driver for it. Generate returns the generated
 * files by name, and Find picks names out of them with a pattern, so that an order can be compared
 * as one line of text. Error tests look at the diagnostics and the updated compilation instead,
 * and the caching test at the recorded steps of a second run.
 */
using System.Text.RegularExpressions;
using Corvane.Entities.Generator;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Corvane.Entities.Tests;

public sealed class GeneratorTests
{
    /// <summary>
    /// Only Sea and Sky are named as contexts of the API. Moon has an attribute but is missing from
    /// the list, which is what one of the ENT008 cases needs.
    /// </summary>
    private const string Preamble = """
        using Corvane.Entities;
        [assembly: EntityApi("Sample", "Sea", "Sky")]
        namespace Sample;
        public sealed class SeaAttribute() : ContextAttribute("Sea");
        public sealed class SkyAttribute() : ContextAttribute("Sky");
        public sealed class MoonAttribute() : ContextAttribute("Moon");

        """;

    /// <summary>
    /// The core library alone is not enough: a compiled assembly refers to basic types and
    /// collections through System.Runtime and System.Collections.
    /// </summary>
    private static readonly MetadataReference[] References =
    [
        .. new[] { typeof(object).Assembly.Location, typeof(Entity).Assembly.Location, Framework("Runtime"), Framework("Collections") }
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    /// <summary>
    /// The less obvious cases are the name clashes of ENT009. Wave and WaveComponent come to the
    /// same name once the suffix is dropped, and WaveListener is the name of the listener component
    /// that the events of Wave bring along.
    /// </summary>
    [Theory]
    [InlineData("ENT001", "public class Wave : IComponent;")]
    [InlineData("ENT002", "[Sea] public class Wave;")]
    [InlineData("ENT003", "[Sea] public class Wave(int height) : IComponent { public int Height = height; }")]
    [InlineData("ENT003", "[Sea] internal class Wave : IComponent;")]
    [InlineData("ENT004", "[Sea] public class Wave : IComponent { public int Height { get; set; } }")]
    [InlineData("ENT004", "[Sea] public class Wave : IComponent { public readonly int Height; }")]
    [InlineData("ENT005", "[Sea, SingleIndex] public class Wave : IComponent;")]
    [InlineData("ENT005", "[Sea, MultipleIndex] public class Wave : IComponent { public string? Name; }")]
    [InlineData("ENT006", "[Sea, Prefix(\"do\")] public class Wave : IComponent { public int Height; }")]
    [InlineData("ENT007", "[Sea, DestroyAtFrameEnd, RemoveAtFrameEnd] public class Wave : IComponent;")]
    [InlineData("ENT008", "[Moon] public class Wave : IComponent;")]
    [InlineData("ENT008", "[Sea, DestroyAtFrameEnd(LastIn = [\"See\"])] public class Wave : IComponent;")]
    [InlineData("ENT009", "[Sea] public class Wave : IComponent; [Sea] public class WaveComponent : IComponent;")]
    [InlineData("ENT009", "[Sea, Events(Notify.Self)] public class Wave : IComponent; [Sea] public class WaveListener : IComponent;")]
    [InlineData("ENT010", "[Sea, CustomIndex] public class WaveIndex;")]
    public void AWrongDeclarationGivesOneErrorOnItsClass(string id, string declaration)
    {
        Driver().RunGeneratorsAndUpdateCompilation(Compile(declaration), out var output, out var diagnostics);

        // Single also rules out follow-up errors from the same mistake.
        var error = Assert.Single(diagnostics);
        Assert.Equal((id, DiagnosticSeverity.Error), (error.Id, error.Severity));
        // The compiled text is the preamble plus the declaration, so the error's position indexes
        // straight into it and must point at the class name.
        Assert.StartsWith("Wave", (Preamble + declaration)[error.Location.SourceSpan.Start..]);
        // The generator's own errors are not in this list. What remains must compile without a
        // warning, so a refused declaration may not leave broken code behind.
        Assert.DoesNotContain(output.GetDiagnostics(), other => other.Severity >= DiagnosticSeverity.Warning);
    }

    [Fact]
    public void ComponentsAreNumberedByClassNameInLowerCase()
    {
        var files = Generate("""
            [Sea] public class GoalComponent : IComponent;
            [Sea] public class GoalAfterComponent : IComponent;
            [Sea] public class Goal_countComponent : IComponent;
            [Sea] public class Goal2Component : IComponent;
            [Sea] public class UnlockSeen : IComponent;
            [Sea, Events(Notify.Any)] public class Unlocked : IComponent;
            [Sky] public class Cloud : IComponent;
            """);

        // Class names are compared in lower case with their suffix, character by character: after
        // "goal" come 2, _, a and then the c of "component", so Goal follows GoalAfter. Lower case
        // also puts Unlocked before UnlockSeen, and _ before letters. Cloud belongs to Sky and is
        // not counted.
        Assert.Equal(
            "AnyUnlockedListener=0 Goal2=1 Goal_count=2 GoalAfter=3 Goal=4 Unlocked=5 UnlockSeen=6 TotalComponents=7",
            Find(files["SeaComponentsLookup"], @"const int (\w+ = \d+)").Replace(" = ", "="));
    }

    [Fact]
    public void EventAndCleanupSystemsRunByComponentNameUnlessTheyAskOtherwise()
    {
        var files = Generate("""
            [Sea, Sky, Events(Notify.Self, Order = 2), DestroyAtFrameEnd(LastIn = ["Sea"])] public class DeadComponent : IComponent;
            [Sea, Events(Notify.Any, Order = 1)] public class AwakeComponent : IComponent;
            [Sea, Events(Notify.Self), RemoveAtFrameEnd] public class FishCaughtComponent : IComponent;
            [Sea, Events(Notify.AnyRemoved | Notify.Any | Notify.SelfRemoved | Notify.Self)] public class FishComponent : IComponent;
            [Sea, Sky, DestroyAtFrameEnd(FirstIn = ["Sea"])] public class StormComponent : IComponent;
            """);

        // Here the suffix does not count, so Fish comes before FishCaught. Within a component the
        // order is fixed, own before any and change before removal, however the flags are written.
        // AnyAwake and SeaDead follow by their orders 1 and 2; Dead lives in two contexts, so its
        // system carries the context's name.
        Assert.Equal(
            "Fish FishRemoved AnyFish AnyFishRemoved FishCaught AnyAwake SeaDead", Find(files["SeaEventSystems"], @"new (\w+)EventSystem"));
        // In Sea, Storm asks to be first and Dead to be last, which leaves FishCaught between
        // them. Sky is named in neither request, so there the names decide.
        Assert.Equal("DestroyStormSea RemoveFishCaughtSea DestroyDeadSea", Find(files["SeaCleanupSystems"], @"new (\w+)System"));
        Assert.Equal("DestroyDeadSky DestroyStormSky", Find(files["SkyCleanupSystems"], @"new (\w+)System"));
    }

    [Fact]
    public void AnEditThatChangesNoDeclarationWritesNothingAnew()
    {
        const string Wave = "[Sea, Events(Notify.Any), DestroyAtFrameEnd] public class Wave : IComponent { public int Height; }";

        // The second run goes to the driver returned by the first, which holds the cached steps.
        // The added class moves Wave along in the text, so cached results must not depend on where
        // a declaration stands.
        var result = Driver().RunGenerators(Compile(Wave)).RunGenerators(Compile("class Boat; " + Wave)).GetRunResult().Results[0];

        var outputs = result.TrackedOutputSteps.SelectMany(step => step.Value).SelectMany(run => run.Outputs).ToList();
        // Assert.All passes on an empty list, so this makes sure there were outputs to check.
        Assert.NotEmpty(outputs);
        Assert.All(outputs, output => Assert.Equal(IncrementalStepRunReason.Cached, output.Reason));
    }

    /// <summary>
    /// Takes the library from the folder of the runtime that runs the tests, so the references
    /// match each other.
    /// </summary>
    private static string Framework(string name) =>
        Path.Combine(Path.GetDirectoryName(typeof(object).Assembly.Location)!, $"System.{name}.dll");

    /// <summary>
    /// Nullable annotations are on, so that string? in a declaration carries meaning and raises no
    /// warning.
    /// </summary>
    private static CSharpCompilation Compile(string declarations) => CSharpCompilation.Create(
        "Sample",
        [CSharpSyntaxTree.ParseText(Preamble + declarations)],
        References,
        new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));

    /// <summary>
    /// Step tracking has to be switched on, or the caching test would find no output steps to read.
    /// </summary>
    private static CSharpGeneratorDriver Driver() => CSharpGeneratorDriver.Create(
        [new EntityApiGenerator().AsSourceGenerator()],
        driverOptions: new GeneratorDriverOptions(default, trackIncrementalGeneratorSteps: true));

    /// <summary>
    /// Keyed by the file name up to its first dot; two files with the same key would throw.
    /// </summary>
    private static Dictionary<string, string> Generate(string declarations) =>
        Driver().RunGenerators(Compile(declarations)).GetRunResult().Results[0].GeneratedSources
            .ToDictionary(file => file.HintName.Split('.')[0], file => file.SourceText.ToString());

    /// <summary>
    /// Joins the first group of each match in text order, so the pattern needs a group and the
    /// result shows the order in the generated code.
    /// </summary>
    private static string Find(string text, string pattern) =>
        string.Join(" ", Regex.Matches(text, pattern).Select(match => match.Groups[1]));
}
