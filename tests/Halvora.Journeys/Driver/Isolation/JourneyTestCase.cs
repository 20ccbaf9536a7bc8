/*
 * Stands in the runner for one data row and reports its result to xunit, while the journey itself
 * runs in a child process through JourneyProcess.Run. RunAsync sends the bus messages that xunit's
 * own runner would otherwise send, so their nesting must stay intact: case starting, test
 * starting, result, test finished, case finished.
 */
using System.Diagnostics;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Halvora.Journeys.Driver.Isolation;

/// <summary>One row of a journey, as xunit sees it.</summary>
public sealed class JourneyTestCase : XunitTestCase
{
    /// <summary>
    /// Index into JourneyProcess.Rows. The base class does not know it, so Serialize and
    /// Deserialize must both carry it.
    /// </summary>
    private int row;

    [Obsolete("For xunit's deserialiser.")]
    public JourneyTestCase() { }

    /// <summary>
    /// The arguments are passed on as text, for telling the rows apart; the child fetches the real
    /// values again by row.
    /// </summary>
    public JourneyTestCase(IMessageSink diagnostics, ITestMethod method, object?[] arguments, int row)
        : base(
            diagnostics,
            TestMethodDisplay.ClassAndMethod,
            TestMethodDisplayOptions.None,
            method,
            arguments.Length == 0 ? null : [.. arguments.Select(value => value?.ToString())]
        ) => this.row = row;

    public override void Serialize(IXunitSerializationInfo data)
    {
        base.Serialize(data);
        data.AddValue(nameof(row), row);
    }

    public override void Deserialize(IXunitSerializationInfo data)
    {
        base.Deserialize(data);
        row = data.GetValue<int>(nameof(row));
    }

    public override async Task<RunSummary> RunAsync(
        IMessageSink diagnostics,
        IMessageBus bus,
        object[] constructorArguments,
        ExceptionAggregator aggregator,
        CancellationTokenSource cancellation
    )
    {
        if (SkipReason is not null)
            return await base.RunAsync(diagnostics, bus, constructorArguments, aggregator, cancellation);

        var test = new XunitTest(this, DisplayName);
        bus.QueueMessage(new TestCaseStarting(this));
        bus.QueueMessage(new TestStarting(test));
        var clock = Stopwatch.StartNew();
        // The aggregator catches what Run throws, so the closing messages are still sent. The
        // clock covers the start of the process too.
        await aggregator.RunAsync(() => JourneyProcess.Run(Method.ToRuntimeMethod(), row));
        var summary = new RunSummary
        {
            Total = 1,
            Failed = aggregator.HasExceptions ? 1 : 0,
            Time = (decimal)clock.Elapsed.TotalSeconds,
        };
        bus.QueueMessage(
            aggregator.ToException() is { } failure
                ? new TestFailed(test, summary.Time, "", failure)
                : new TestPassed(test, summary.Time, "")
        );
        bus.QueueMessage(new TestFinished(test, summary.Time, ""));
        bus.QueueMessage(new TestCaseFinished(this, summary.Time, summary.Total, summary.Failed, 0));
        return summary;
    }
}
