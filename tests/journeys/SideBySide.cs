using System.Collections.Concurrent;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Kestrova.Tessaly.Journeys.SideBySideFramework", "Kestrova.Tessaly.Journeys")]

namespace Kestrova.Tessaly.Journeys;

/// <summary>How long each case of a <see cref="SideBySideAttribute"/> class takes.</summary>
public enum CaseLength
{
    /// <summary>Such cases, walks through several chapters, start before every other.</summary>
    Longest,

    /// <summary>Such cases start before every other class.</summary>
    Long,

    /// <summary>Such cases start after every other class, and fill the gaps at the end.</summary>
    Short,
}

/// <summary>
/// The cases of a class that carries this run side by side, each as a class of its own would: for the classes of many cases or
/// of long walks, which would otherwise run one after the other and end long after the rest. Each case must start its own game,
/// as every journey does.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SideBySideAttribute(CaseLength length) : Attribute
{
    public CaseLength Length { get; } = length;
}

/// <summary>
/// The usual framework, except that it lets the cases of a <see cref="SideBySideAttribute"/> class run apart, and starts the
/// long ones first.
/// </summary>
public sealed class SideBySideFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private static CaseLength? LengthOf(IXunitTestCase testCase) =>
        testCase.TestMethod.TestClass.Class.GetCustomAttributes(typeof(SideBySideAttribute)).FirstOrDefault() is { } side
            ? side.GetConstructorArguments().OfType<CaseLength>().Single()
            : null;

    private sealed class Executor(AssemblyName name, ISourceInformationProvider source, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, source, diagnostics)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new Runner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync().ConfigureAwait(false);
        }
    }

    private sealed class Runner(
        ITestAssembly assembly,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageSink execution,
        ITestFrameworkExecutionOptions options)
        : XunitTestAssemblyRunner(assembly, testCases, diagnostics, execution, options)
    {
        // As many workers as there may be threads each take the next collection in turn: the longest cases first, then long ones,
        // then the classes that run as one, then short cases.
        protected override async Task<RunSummary> RunTestCollectionsAsync(IMessageBus messageBus, CancellationTokenSource cancellationTokenSource)
        {
            var ordered = OrderTestCollections();
            var alone = ordered.Where(each => RunsAlone(each.Item1)).ToList();
            var turns = new ConcurrentQueue<(ITestCollection Collection, List<IXunitTestCase> Cases)>(Turns(ordered.Except(alone)));
            var threads = ExecutionOptions.DisableParallelizationOrDefault() ? 1 : ExecutionOptions.MaxParallelThreadsOrDefault();
            threads = threads > 0 ? threads : turns.Count;
            var summary = new RunSummary();
            foreach (var each in await Task.WhenAll(Enumerable.Range(0, threads).Select(_ => Task.Run(Work))).ConfigureAwait(false))
            {
                summary.Aggregate(each);
            }

            // A collection that asks to run alone runs after all the others.
            foreach (var (collection, cases) in alone)
            {
                summary.Aggregate(await RunTestCollectionAsync(messageBus, collection, cases, cancellationTokenSource).ConfigureAwait(false));
            }

            return summary;

            async Task<RunSummary> Work()
            {
                var done = new RunSummary();
                while (!cancellationTokenSource.IsCancellationRequested && turns.TryDequeue(out var turn))
                {
                    done.Aggregate(await RunTestCollectionAsync(messageBus, turn.Collection, turn.Cases, cancellationTokenSource).ConfigureAwait(false));
                }

                return done;
            }
        }

        private static bool RunsAlone(ITestCollection collection) =>
            collection.CollectionDefinition?.GetCustomAttributes(typeof(CollectionDefinitionAttribute)).SingleOrDefault()
                ?.GetNamedArgument<bool>(nameof(CollectionDefinitionAttribute.DisableParallelization)) == true;

        private static IEnumerable<(ITestCollection, List<IXunitTestCase>)> Turns(IEnumerable<Tuple<ITestCollection, List<IXunitTestCase>>> ordered)
        {
            List<(ITestCollection Collection, List<IXunitTestCase> Cases, int Rank)> turns = [];
            foreach (var (collection, cases) in ordered)
            {
                var together = cases.Where(testCase => LengthOf(testCase) is null).ToList();
                turns.AddRange(cases.Except(together).Select(testCase => (
                    (ITestCollection)new TestCollection(collection.TestAssembly, collection.CollectionDefinition, testCase.DisplayName),
                    new List<IXunitTestCase> { testCase },
                    LengthOf(testCase) switch
                    {
                        CaseLength.Longest => 0,
                        CaseLength.Long => 1,
                        _ => 3,
                    })));
                if (together.Count > 0)
                {
                    turns.Add((collection, together, 2));
                }
            }

            return turns.OrderBy(turn => turn.Rank).Select(turn => (turn.Collection, turn.Cases));
        }
    }
}
