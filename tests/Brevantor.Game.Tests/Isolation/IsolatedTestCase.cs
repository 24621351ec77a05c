/*
 * Replaces the run of one discovered test with a run inside a fresh GameLoadContext. RunAsync
 * picks a runner for a fact or for a theory, and both runners override the point where xUnit
 * creates the runner of a single test, handing over to RunnerOfTwin. That method translates the
 * class, the method and the arguments into the new context, while the results are still reported
 * under the original test.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Brevantor.Game.Tests.Isolation;

/// <summary>Runs a test case with its class, method and arguments swapped for their twins in a fresh context.</summary>
#pragma warning disable xUnit3001 // Made after discovery, so it is never serialised.
internal sealed class IsolatedTestCase(IXunitTestCase original, IMessageSink sink) : XunitTestCase(
    sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, original.TestMethod,
    original.TestMethodArguments)
#pragma warning restore xUnit3001
{
    /// <summary>
    /// A theory whose rows were listed at discovery arrives as ordinary cases with their arguments
    /// stored, so it takes the fact path. The theory runner serves a case that must still read its
    /// data.
    /// </summary>
    public override Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] constructorArguments, ExceptionAggregator aggregator,
        CancellationTokenSource cancellation) => original is XunitTheoryTestCase
        ? new TheoryRunner(original, constructorArguments, diagnostics, bus, aggregator, cancellation).RunAsync()
        : new FactRunner(original, constructorArguments, bus, aggregator, cancellation).RunAsync();

    private static XunitTestRunner RunnerOfTwin(
        ITest test, IMessageBus bus, Type testClass, object[] constructorArguments, MethodInfo method,
        object[] arguments, string skipReason, IReadOnlyList<BeforeAfterTestAttribute> attributes,
        ExceptionAggregator aggregator, CancellationTokenSource cancellation)
    {
        // One context is made per call, so static state left behind by one test or row cannot
        // reach the next.
        var context = new GameLoadContext();
        // An enum argument must be translated as well, because the same enum loaded in another
        // context is a different type and would not fit the twin method's parameter. The new
        // aggregator starts with the errors gathered so far and keeps this test's own errors out
        // of the caller's.
        return new XunitTestRunner(
            test, bus, context.Twin(testClass), constructorArguments, context.Twin(method),
            (object[]?)context.TwinValue(arguments), skipReason, attributes, new(aggregator), cancellation);
    }

    private sealed class FactRunner(
        IXunitTestCase test, object[] constructorArguments, IMessageBus bus, ExceptionAggregator aggregator,
        CancellationTokenSource cancellation) : XunitTestCaseRunner(
        test, test.DisplayName, test.SkipReason, constructorArguments, test.TestMethodArguments, bus, aggregator,
        cancellation)
    {
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type testClass, object[] constructorArguments, MethodInfo method,
            object[] arguments, string skipReason, IReadOnlyList<BeforeAfterTestAttribute> attributes,
            ExceptionAggregator aggregator, CancellationTokenSource cancellation) => RunnerOfTwin(
            test, bus, testClass, constructorArguments, method, arguments, skipReason, attributes, aggregator,
            cancellation);
    }

    /// <summary>For a theory whose rows are only listed when it runs.</summary>
    private sealed class TheoryRunner(
        IXunitTestCase test, object[] constructorArguments, IMessageSink diagnostics, IMessageBus bus,
        ExceptionAggregator aggregator, CancellationTokenSource cancellation) : XunitTheoryTestCaseRunner(
        test, test.DisplayName, test.SkipReason, constructorArguments, diagnostics, bus, aggregator, cancellation)
    {
        /// <summary>
        /// xUnit calls this once for each data row, which is what gives rows of the same theory
        /// separate contexts.
        /// </summary>
        protected override XunitTestRunner CreateTestRunner(
            ITest test, IMessageBus bus, Type testClass, object[] constructorArguments, MethodInfo method,
            object[] arguments, string skipReason, IReadOnlyList<BeforeAfterTestAttribute> attributes,
            ExceptionAggregator aggregator, CancellationTokenSource cancellation) => RunnerOfTwin(
            test, bus, testClass, constructorArguments, method, arguments, skipReason, attributes, aggregator,
            cancellation);
    }
}
