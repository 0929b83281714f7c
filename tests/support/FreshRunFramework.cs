/*
 * Replaces xUnit's executor so that each test case of a FreshRun class runs against a reloaded
 * copy of that class. CreateExecutor supplies the Executor, whose Isolate swaps the discovered
 * cases for FreshCase objects just before the run. A FreshCase borrows a RunContext, and its
 * FreshRunner points xUnit at the same class, method and arguments inside that context. The
 * context is handed back only when the runner has finished without a failure.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Tarnhollow.Tests.FreshRunFramework", "Tarnhollow.Tests")]

namespace Tarnhollow.Tests;

/// <summary>
/// Runs every test of a <see cref="FreshRun"/> class in a <see cref="RunContext"/> to itself, so that it starts
/// with untouched statics and can run beside the others. Theory data crosses over as numbers, texts, enums and arrays.
/// </summary>
public sealed class FreshRunFramework(IMessageSink sink) : XunitTestFramework(sink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink sink)
        : XunitTestFrameworkExecutor(name, sources, sink)
    {
        /// <summary>
        /// The swap is made here, after discovery, so discovery still reports xUnit's own cases and
        /// only the run sees the replacements.
        /// </summary>
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink results, ITestFrameworkExecutionOptions options) =>
            base.RunTestCases([.. testCases.SelectMany(Isolate)], results, options);

        private IEnumerable<IXunitTestCase> Isolate(IXunitTestCase test)
        {
            if (!test.TestMethod.TestClass.Class.ToRuntimeType().IsSubclassOf(typeof(FreshRun)))
                return [test];
            // A theory arrives whole like this when its rows were not split into cases at
            // discovery, so there are no arguments here to carry into the context.
            if (test is XunitTheoryTestCase)
                return [new ExecutionErrorTestCase(DiagnosticMessageSink, default, default, test.TestMethod,
                    "The theory data must be numbers, texts, enums or arrays of them.")];
            // An error case already holds its own message; wrapping it would run the test method
            // instead of reporting that.
            return test is ExecutionErrorTestCase ? [test] : [new FreshCase(test, DiagnosticMessageSink)];
        }
    }

    private sealed class FreshCase : XunitTestCase
    {
        /// <summary>
        /// Null after the parameterless constructor, and then GetUniqueID falls back to the base.
        /// </summary>
        private readonly string? id;

        [Obsolete("For the deserialiser only.")]
        public FreshCase() { }

        public FreshCase(IXunitTestCase test, IMessageSink sink)
            : base(sink, TestMethodDisplay.ClassAndMethod, default, MethodOf(test), test.TestMethodArguments) =>
            id = test.UniqueID;

        public override async Task<RunSummary> RunAsync(IMessageSink sink, IMessageBus bus,
            object[] constructorArguments, ExceptionAggregator errors, CancellationTokenSource cancel)
        {
            var context = RunContext.Borrow(TestMethod.TestClass.Class.ToRuntimeType());
            var summary = await new FreshRunner(this, context, constructorArguments, bus, errors, cancel).RunAsync();
            // A failed test may leave state behind, so its context is not offered to another test.
            if (summary.Failed == 0)
                context.HandBack();
            return summary;
        }

        protected override string GetUniqueID() => id ?? base.GetUniqueID();

        // It is collections that run in parallel, so such a test gets one of its own.
        private static ITestMethod MethodOf(IXunitTestCase test)
        {
            var owner = test.TestMethod.TestClass;
            if (!owner.Class.ToRuntimeType().IsDefined(typeof(SideBySideAttribute)))
                return test.TestMethod;

            TestCollection alone = new(owner.TestCollection.TestAssembly, null, test.DisplayName);
            return new TestMethod(new TestClass(alone, owner.Class), test.TestMethod.Method);
        }
    }

    private sealed class FreshRunner : XunitTestCaseRunner
    {
        public FreshRunner(XunitTestCase test, RunContext context, object[] arguments, IMessageBus bus,
            ExceptionAggregator errors, CancellationTokenSource cancel)
            : base(test, test.DisplayName, test.SkipReason, arguments, test.TestMethodArguments, bus, errors, cancel)
        {
            TestClass = context.Reload(TestClass);
            // Both copies come from the same assembly file, so the metadata token matches across
            // them. Tokens are unique only within a module and GetMethods includes inherited
            // methods, hence the name as well.
            TestMethod = TestClass.GetMethods()
                .Single(method => method.MetadataToken == TestMethod.MetadataToken && method.Name == TestMethod.Name);
            TestMethodArguments =
                [.. TestMethod.GetParameters().Select(p => Cross(TestMethodArguments[p.Position], p.ParameterType))];
        }

        private static object? Cross(object? argument, Type type)
        {
            // A boxed enum belongs to the type of its own context, which the reloaded method would
            // refuse. Its number is kept: value 2 becomes value 2 of the reloaded type. ToObject
            // needs the enum type itself, so a nullable one is unwrapped.
            if (argument is Enum)
                return Enum.ToObject(Nullable.GetUnderlyingType(type) ?? type, argument);
            if (argument is not Array items || type.GetElementType() is not { IsEnum: true } element)
                return argument;

            var crossed = Array.CreateInstance(element, items.Length);
            for (int i = 0; i < items.Length; i++)
                crossed.SetValue(Cross(items.GetValue(i), element), i);
            return crossed;
        }
    }
}
