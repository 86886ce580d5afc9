using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Kestrova.Tessaly.Journeys.SideBySideFramework", "Kestrova.Tessaly.Journeys")]

namespace Kestrova.Tessaly.Journeys;

/// <summary>How long each case of a <see cref="SideBySideAttribute"/> class takes.</summary>
public enum CaseLength
{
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

/// <summary>The usual framework, except that it lets the cases of a <see cref="SideBySideAttribute"/> class run apart.</summary>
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
        protected override async Task AfterTestAssemblyStartingAsync()
        {
            await base.AfterTestAssemblyStartingAsync().ConfigureAwait(false);
            TestCollectionOrderer = new LongestFirst(TestCollectionOrderer, TestCases);
        }

        // The base waits for a free thread in each call, so each case takes its turn as a collection of its own would. A journey
        // holds its thread until it ends, so each is started on a thread of its own.
        protected override async Task<RunSummary> RunTestCollectionAsync(
            IMessageBus messageBus,
            ITestCollection testCollection,
            IEnumerable<IXunitTestCase> testCases,
            CancellationTokenSource cancellationTokenSource)
        {
            var together = testCases.Where(testCase => LengthOf(testCase) is null).ToList();
            List<Task<RunSummary>> runs =
            [
                .. testCases.Except(together).Select(testCase => Task.Run(() => base.RunTestCollectionAsync(
                    messageBus,
                    new TestCollection(testCollection.TestAssembly, testCollection.CollectionDefinition, testCase.DisplayName),
                    [testCase],
                    cancellationTokenSource))),
            ];
            if (together.Count > 0)
            {
                runs.Add(base.RunTestCollectionAsync(messageBus, testCollection, together, cancellationTokenSource));
            }

            var summary = new RunSummary();
            foreach (var run in await Task.WhenAll(runs).ConfigureAwait(false))
            {
                summary.Aggregate(run);
            }

            return summary;
        }
    }

    /// <summary>Long cases first, then the classes that run as one, then short cases.</summary>
    private sealed class LongestFirst(ITestCollectionOrderer usual, IEnumerable<IXunitTestCase> testCases) : ITestCollectionOrderer
    {
        private readonly Dictionary<Guid, CaseLength> lengths = testCases
            .Where(testCase => LengthOf(testCase) is not null)
            .DistinctBy(testCase => testCase.TestMethod.TestClass.TestCollection.UniqueID)
            .ToDictionary(testCase => testCase.TestMethod.TestClass.TestCollection.UniqueID, testCase => LengthOf(testCase)!.Value);

        public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
            usual.OrderTestCollections(testCollections).OrderBy(collection => lengths.TryGetValue(collection.UniqueID, out var length)
                ? length == CaseLength.Long ? 0 : 2
                : 1);
    }
}
