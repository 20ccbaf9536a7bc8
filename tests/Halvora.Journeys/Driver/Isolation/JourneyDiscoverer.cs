using Xunit.Abstractions;
using Xunit.Sdk;

namespace Halvora.Journeys.Driver.Isolation;

/// <summary>Gives every journey a test collection to itself, so that those of one class run side by side too.</summary>
public sealed class JourneyDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options,
        ITestMethod method,
        IAttributeInfo attribute
    ) =>
        JourneyProcess
            .Rows(method.Method.ToRuntimeMethod())
            .Select((arguments, row) => new JourneyTestCase(diagnostics, Alone(method, row), arguments, row));

    private static TestMethod Alone(ITestMethod method, int row)
    {
        var owner = method.TestClass;
        var collection = new TestCollection(
            owner.TestCollection.TestAssembly,
            null,
            $"{owner.Class.Name}.{method.Method.Name}/{row}"
        );
        return new TestMethod(new TestClass(collection, owner.Class), method.Method);
    }
}
