using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Quendrel.Testing;

/// <summary>
/// Runs the methods of a class, and the rows of a theory, beside one another, where the runner would run a class's cases one
/// after the other. A case of ours shares nothing with its neighbours in the class (each builds its own game, world or
/// server), so the wait for a check is its longest case rather than its longest class. A class that names a collection keeps
/// the runner's own rule (its collection runs as one, and one marked so runs alone), and so does a class whose cases share a
/// fixture. No more cases run at once than the runner allows collections to, and where it runs one thing at a time, so does this. Each test project names it as its framework in
/// the build.
/// </summary>
public sealed class CaseByCase(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private static async Task<RunSummary> Beside<T>(IEnumerable<T> pieces, Func<T, Task<RunSummary>> run)
    {
        var summary = new RunSummary();
        foreach (var done in await Task.WhenAll(pieces.Select(piece => Task.Run(() => run(piece)))))
            summary.Aggregate(done);
        return summary;
    }

    private sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(assemblyName, sources, diagnostics)
    {
        protected override async void RunTestCases(
            IEnumerable<IXunitTestCase> testCases,
            IMessageSink executionMessageSink,
            ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new AssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }
    }

    private sealed class AssemblyRunner(
        ITestAssembly assembly,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageSink executionMessages,
        ITestFrameworkExecutionOptions options) : XunitTestAssemblyRunner(assembly, testCases, diagnostics, executionMessages, options)
    {
        private SemaphoreSlim? _turns;

        protected override Task<RunSummary> RunTestCollectionAsync(
            IMessageBus messageBus,
            ITestCollection testCollection,
            IEnumerable<IXunitTestCase> testCases,
            CancellationTokenSource cancellationTokenSource) =>
            testCollection.CollectionDefinition is null && Turns() is { } turns
                ? new CollectionRunner(
                    turns,
                    testCollection,
                    testCases,
                    DiagnosticMessageSink,
                    messageBus,
                    TestCaseOrderer,
                    new ExceptionAggregator(Aggregator),
                    cancellationTokenSource).RunAsync()
                : base.RunTestCollectionAsync(messageBus, testCollection, testCases, cancellationTokenSource);

        /// <summary>The cases that may run at once, as many as the runner allows; none where it runs one thing at a time.</summary>
        private SemaphoreSlim? Turns()
        {
            var behaviour = TestAssembly.Assembly.GetCustomAttributes(typeof(CollectionBehaviorAttribute)).FirstOrDefault();
            if (ExecutionOptions.DisableParallelization() ?? behaviour?.GetNamedArgument<bool>(nameof(CollectionBehaviorAttribute.DisableTestParallelization)) ?? false)
                return null;

            if (_turns is null)
            {
                // A case holds the pool's thread that it runs on until it ends, so the pool keeps as many again for the servers,
                // clients and routines that the cases wait on, rather than growing a thread at a time while they wait.
                var most = ExecutionOptions.MaxParallelThreadsOrDefault() is > 0 and var limit ? limit : Environment.ProcessorCount;
                ThreadPool.GetMinThreads(out var workers, out var ports);
                ThreadPool.SetMinThreads(Math.Max(workers, most + Environment.ProcessorCount), ports);
                _turns = new SemaphoreSlim(most);
            }

            return _turns;
        }

        public override void Dispose()
        {
            _turns?.Dispose();
            base.Dispose();
        }
    }

    private sealed class CollectionRunner(
        SemaphoreSlim turns,
        ITestCollection testCollection,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageBus messageBus,
        ITestCaseOrderer orderer,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancel) : XunitTestCollectionRunner(testCollection, testCases, diagnostics, messageBus, orderer, aggregator, cancel)
    {
        protected override Task<RunSummary> RunTestClassAsync(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases) =>
            new ClassRunner(
                turns,
                testClass,
                @class,
                testCases,
                DiagnosticMessageSink,
                MessageBus,
                TestCaseOrderer,
                new ExceptionAggregator(Aggregator),
                CancellationTokenSource,
                CollectionFixtureMappings).RunAsync();
    }

    private sealed class ClassRunner(
        SemaphoreSlim turns,
        ITestClass testClass,
        IReflectionTypeInfo @class,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageBus messageBus,
        ITestCaseOrderer orderer,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancel,
        IDictionary<Type, object> collectionFixtures)
        : XunitTestClassRunner(testClass, @class, testCases, diagnostics, messageBus, orderer, aggregator, cancel, collectionFixtures)
    {
        protected override Task<RunSummary> RunTestMethodsAsync()
        {
            if (ClassFixtureMappings.Count > 0)
                return base.RunTestMethodsAsync();

            var constructorArguments = CreateTestClassConstructorArguments();
            return Beside(
                TestCases.GroupBy(testCase => testCase.TestMethod, TestMethodComparer.Instance),
                method => new MethodRunner(
                    turns,
                    method.Key,
                    Class,
                    (IReflectionMethodInfo)method.Key.Method,
                    method,
                    DiagnosticMessageSink,
                    MessageBus,
                    new ExceptionAggregator(Aggregator),
                    CancellationTokenSource,
                    constructorArguments).RunAsync());
        }
    }

    private sealed class MethodRunner(
        SemaphoreSlim turns,
        ITestMethod testMethod,
        IReflectionTypeInfo @class,
        IReflectionMethodInfo method,
        IEnumerable<IXunitTestCase> testCases,
        IMessageSink diagnostics,
        IMessageBus messageBus,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancel,
        object[] constructorArguments)
        : XunitTestMethodRunner(testMethod, @class, method, testCases, diagnostics, messageBus, aggregator, cancel, constructorArguments)
    {
        protected override Task<RunSummary> RunTestCasesAsync() => Beside(TestCases, InTurn);

        private async Task<RunSummary> InTurn(IXunitTestCase testCase)
        {
            await turns.WaitAsync();
            try
            {
                return await RunTestCaseAsync(testCase);
            }
            finally
            {
                turns.Release();
            }
        }
    }
}
