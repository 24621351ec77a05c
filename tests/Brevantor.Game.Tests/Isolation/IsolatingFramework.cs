/*
 * Hooks into xUnit through the assembly attribute, which names this framework as a string and so
 * must follow any renaming of the class or assembly. Its executor wraps the test cases just before
 * they run, leaving discovery untouched.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Brevantor.Game.Tests.Isolation.IsolatingFramework", "Brevantor.Game.Tests")]

namespace Brevantor.Game.Tests.Isolation;

/// <summary>Runs every fact and theory row of a <see cref="GameTest"/> in a copy of the game of its own.</summary>
public sealed class IsolatingFramework(IMessageSink sink) : XunitTestFramework(sink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink sink)
        : XunitTestFrameworkExecutor(name, sources, sink)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink messages, ITestFrameworkExecutionOptions options) =>
            base.RunTestCases([.. testCases.Select(Isolate)], messages, options);

        /// <summary>
        /// A case that merely reports a discovery error stays as it is, and so does a class not
        /// derived from GameTest, such as BombTests, which runs in the shared copy.
        /// </summary>
        private IXunitTestCase Isolate(IXunitTestCase test) => test is not ExecutionErrorTestCase
            && test.TestMethod.TestClass.Class.ToRuntimeType().IsAssignableTo(typeof(GameTest))
                ? new IsolatedTestCase(test, DiagnosticMessageSink)
                : test;
    }
}
